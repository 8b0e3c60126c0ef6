namespace Milvet.Battle;

/// <summary>Hands the contacts of a top's collider to its player.</summary>
public sealed class PlayerCollider : Component, IContactListener
{
    public void OnContact(Contact contact) => Object.Parent!.Get<Player>().Touch(contact);
}
