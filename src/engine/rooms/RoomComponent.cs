namespace Milvet.Engine.Rooms;

/// <summary>A component of a networked object.</summary>
public abstract class RoomComponent : Component
{
    /// <summary>The object's view, which is added if it has none.</summary>
    public RoomView View => field ??= Object.Find<RoomView>() ?? Object.Add(new RoomView());
}
