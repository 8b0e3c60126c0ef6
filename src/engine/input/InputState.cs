namespace Milvet.Engine.Input;

/// <summary>Takes the host's events in order and remembers each press until a frame and a physics step have seen it.</summary>
public sealed class InputState
{
    static readonly int ControlCount = Enum.GetValues<Control>().Length;

    readonly Queue<InputEvent> waiting = [];
    readonly float[] values = new float[ControlCount];
    readonly bool[] pressedForFrame = new bool[ControlCount];
    readonly bool[] pressedForStep = new bool[ControlCount];

    /// <summary>Queues an event for the start of the next frame.</summary>
    public void Post(InputEvent inputEvent) => waiting.Enqueue(inputEvent);

    /// <summary>Whether the control went down since the last frame or, inside a physics step, since the last step.</summary>
    public bool WasPressed(Control control) => (App.Time.InPhysicsStep ? pressedForStep : pressedForFrame)[(int)control];

    /// <summary>From 0 to 1. A tap that is already over still counts once.</summary>
    public float Value(Control control) => values[(int)control] == 0 && WasPressed(control) ? 1 : values[(int)control];

    internal void Set(Control control, float value)
    {
        var index = (int)control;
        if (value >= 1 && values[index] < 1 && !App.Canvas.KeysTaken)
            pressedForFrame[index] = pressedForStep[index] = true;
        values[index] = value;
    }

    internal void BeginFrame()
    {
        while (waiting.TryDequeue(out var next))
        {
            if (next is ControlChanged change)
                Set(change.Control, change.Value);
            App.Log.Guard(next, static each => App.Canvas.Handle(each));
        }
    }

    internal void EndStep() => Array.Clear(pressedForStep);

    internal void EndFrame() => Array.Clear(pressedForFrame);

    internal void ReleaseAll() => Array.Clear(values);
}
