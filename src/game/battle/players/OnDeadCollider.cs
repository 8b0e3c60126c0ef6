namespace Milvet.Battle;

/// <summary>The volume under the arena that ends whoever falls into it.</summary>
public sealed class OnDeadCollider : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.FindInParents<Player>() is not { View.IsMine: true } player)
            return;
        GameUtils.Log($"OnDeadCollider / OnTriggerEnter() / {other.Object.Name}");
        player.OnDead(deadByFalling: true);
    }
}
