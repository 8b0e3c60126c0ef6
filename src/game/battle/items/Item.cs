/*
 * Raises a spawned item out of the ground and settles who gets it. The device that owns the
 * touching player sends Get through the server, and the message runs the overload with MessageInfo
 * on the devices in the room, where the first to arrive wins. That one applies the effect and
 * despawns the item.
 */
namespace Milvet.Battle;

/// <summary>A pick-up on the field. The first player to touch it gets it.</summary>
public sealed class Item : RoomComponent, IInstantiateHandler, ITriggerListener
{
    const float BuriedHeight = -0.5f, RiseSeconds = 1;

    public ItemType type;
    public int grade;

    bool consumed;

    public void OnInstantiate(object[] data)
    {
        var pos = ItemManager.SpawnData.Deserialize(data).pos;
        Object.SetParent(GamePlay.Instance.itemsTransform, keepWorldPlacement: true);
        // Set after the parent, so that the local position read next is where the tween starts.
        Object.Position = pos with { Y = BuriedHeight };
        var start = Object.LocalPosition;
        this.Tween(RiseSeconds, t => Object.LocalPosition = start with { Y = float.Lerp(start.Y, pos.Y, t) });
        GameUtils.SetLayerRecursively(Object, "DynamicObjects");
    }

    public void OnTriggerEnter(Collider other)
    {
        // Other devices may see the same touch but stay silent, so it is reported by the player's
        // owner alone.
        if (other.Object.FindInParents<Player>() is { View.IsMine: true } player)
            Get(player);
    }

    public void Get(Player player) => Get(player.View.ViewID);

    public void Get(int playerID)
    {
        View.Send(nameof(Get), CallTarget.AllViaServer, playerID);
        // Hides the item here before the server answers, so that it is not touched again
        // meanwhile.
        Object.SetActive(false);
    }

    public void Get(int playerID, MessageInfo info)
    {
        if (consumed)
            return;
        // Set before the player is looked up: if that player is gone or not initialized, the item
        // is still used up, without effect.
        consumed = true;

        var battle = GamePlay.Instance;
        if (battle.playerManager.GetPlayerFromID(playerID) is { Initialized: true } player)
        {
            if (player.IsUser)
                Core.Instance.gameSoundManager.Play_Fx_ItemGet();
            ItemConsumeFactory.Consume(type, grade, player);
        }
        battle.itemManager.Despawn(this);
    }

    protected override void OnWake() => View.On(nameof(Get), (arguments, info) => Get((int)arguments[0], info));
}
