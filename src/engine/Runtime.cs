using System.Runtime.CompilerServices;

namespace Milvet.Engine;

/// <summary>One run of the app: its loop and lifecycle, driven by a window or by a test.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] static Runtime? current;
    static int slotCount;

    IStrongBox?[] locals = new IStrongBox?[64];

    /// <summary>Becomes the runtime of the calling thread until it is disposed.</summary>
    public Runtime(Host host, ResourceLibrary resources)
    {
        Host = host;
        Resources = resources;
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running on this thread.");

    public Host Host { get; }
    public ResourceLibrary Resources { get; }
    public bool QuitRequested { get; internal set; }

    /// <summary>Runs everything in a frame but the drawing.</summary>
    public void Frame(float elapsedSeconds)
    {
        var scenes = App.Scenes;
        App.Time.BeginFrame(elapsedSeconds);
        scenes.FinishLoads();
        App.Input.BeginFrame();
        App.Http.Complete();

        while (App.Time.BeginStep())
            PhysicsStep();

        scenes.Components.Run(Phase.Frame);
        App.Scheduler.Run();
        scenes.Components.Run(Phase.LateFrame);
        scenes.FinishDestruction();
        App.Input.EndFrame();
    }

    public void Pause()
    {
        App.Input.ReleaseAll();
        App.Scenes.Notify(component => component.OnAppPause());
        App.Scenes.Notify(component => component.OnAppSave());
    }

    public void Focus() => App.Scenes.Notify(component => component.OnAppFocus());

    public void Quit()
    {
        App.Scenes.Notify(component => component.OnAppQuit());
        App.Scenes.Notify(component => component.OnAppSave());
    }

    /// <summary>Ends the run without telling the game, as a killed process would. Call <see cref="Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        foreach (var local in locals)
            (local?.Value as IDisposable)?.Dispose();
        if (current == this)
            current = null;
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal ref IStrongBox? Local(int slot)
    {
        if (slot >= locals.Length)
            Array.Resize(ref locals, slot * 2);
        return ref locals[slot];
    }

    static void PhysicsStep()
    {
        StepInterpolation.BeginStep();
        App.Scenes.Components.Run(Phase.PhysicsStep);
        App.Physics.Step();
        StepInterpolation.EndStep();
        App.Input.EndStep();
    }
}
