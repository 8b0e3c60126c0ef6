namespace Milvet.Content.Lobby;

/// <summary>Keeps a part of a template that no screen fills in step with a value, from each time it appears.</summary>
sealed class Watch<T>(Func<T> read, Action<T> show) : Component
{
    (T Value, bool IsKnown) shown;

    protected override void OnEnable() => shown = default;

    protected override void OnLateFrame()
    {
        var value = read();
        if (shown.IsKnown && EqualityComparer<T>.Default.Equals(value, shown.Value))
            return;
        shown = (value, true);
        show(value);
    }
}
