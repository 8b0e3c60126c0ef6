namespace Milvet.Rooms;

/// <summary>Takes players and items from the battle's pool. They are never reused: each ends destroyed.</summary>
public sealed class PhotonPools : INetworkPool
{
    public SceneObject Instantiate(string id, Vector3 position, Quaternion rotation)
    {
        var spawned = GamePlay.Pool.Spawn(id[(id.LastIndexOf('/') + 1)..]);
        (spawned.Position, spawned.Rotation) = (position, rotation);
        return spawned;
    }

    public void Destroy(SceneObject go)
    {
        if (!GamePlay.Pool.IsSpawned(go))
            return;
        go.SetParent(null, keepWorldPlacement: true);
        go.Destroy();
    }
}
