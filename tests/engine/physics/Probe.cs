/*
 * Moves its object by a set velocity in each physics step and records contacts and trigger entries
 * in lists that the tests read afterwards.
 */
namespace Milvet.Engine.Tests.Physics;

/// <summary>A ball that is moved by position, as a top is, and remembers what it met.</summary>
sealed class Probe : Component, IContactListener, ITriggerListener
{
    public Vector3 Velocity { get; set; }
    /// <summary>
    /// Room for 256 contacts up front, so adding one does not allocate until that many are held.
    /// </summary>
    public List<Contact> Contacts { get; } = new(256);
    public List<Collider> Entered { get; } = [];
    public Action<Contact>? OnMeeting { get; set; }

    public static Probe Ball(Vector3 position, Vector3 velocity = default, float size = 1)
    {
        var probe = new Probe { Velocity = velocity };
        // The sphere's centre is half a unit up and scales with the object, so Position marks the
        // ball's lowest point.
        App.Scenes.Place(new SceneObject("Ball", new RigidBody(), new SphereCollider { Center = new(0, 0.5f, 0) }, probe)
        {
            LocalPosition = position,
            LocalScale = new(size),
        });
        return probe;
    }

    public int Met(string name) => Contacts.Count(contact => contact.Other.Object.Name == name);

    public void OnContact(Contact contact)
    {
        Contacts.Add(contact);
        OnMeeting?.Invoke(contact);
    }

    public void OnTriggerEnter(Collider other) => Entered.Add(other);

    protected override void OnPhysicsStep() => Object.Position += Velocity * GameTime.Step;
}
