namespace Milvet.Engine.Physics;

public readonly record struct Contact(Collider Other, Vector3 Point);

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>A component that hears when a collider on its own object meets a solid one.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

/// <summary>A component that hears when a body enters a trigger, on the object of either collider.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}
