using System.Diagnostics.CodeAnalysis;

namespace Milvet.Engine.Scenes;

/// <summary>What a scene is made of: an object or a component.</summary>
public abstract class SceneNode
{
    internal abstract bool IsDestroyed { get; }
}

public static class SceneNodeExtensions
{
    /// <summary>The one test for a kept reference: false for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneNode? node) => node is { IsDestroyed: false };
}
