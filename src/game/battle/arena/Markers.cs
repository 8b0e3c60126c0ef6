namespace Milvet.Battle;

/// <summary>Marks a wall of the arena.</summary>
public sealed class MapBorder : Component;

/// <summary>Marks the area of a piece that is about to fall or has fallen.</summary>
public sealed class Dangerzone : Component;
