using System.Runtime.CompilerServices;

namespace Milvet.Engine;

/// <summary>
/// A static value that belongs to one run of the app. Mutable statics go through this, so that a new
/// <see cref="Runtime"/> begins as a new process would and several can run side by side on their own threads.
/// </summary>
public sealed class AppLocal<T>(Func<T>? create = null)
{
    readonly int slot = Runtime.ReserveSlot();

    public ref T Value => ref ((StrongBox<T>?)Runtime.Current.Local(slot) ?? CreateBox()).Value!;

    StrongBox<T> CreateBox()
    {
        var box = new StrongBox<T>(create is null ? default! : create());
        return (StrongBox<T>)(Runtime.Current.Local(slot) = box);
    }
}
