namespace Milvet.Rooms;

/// <summary>Takes players and items from the battle's pool. They are never reused: each ends destroyed.</summary>
public sealed class PhotonPools : INetworkPool
{
    static ObjectPool Pool => ObjectPool.Named("GamePlayPools");

    public SceneObject Instantiate(string id, Vector3 position, Quaternion rotation)
    {
        var spawned = Pool.Spawn(id[(id.LastIndexOf('/') + 1)..]);
        (spawned.Position, spawned.Rotation) = (position, rotation);
        return spawned;
    }

    public void Destroy(SceneObject go)
    {
        if (!Pool.IsSpawned(go))
            return;
        go.SetParent(null, keepWorldPlacement: true);
        go.Destroy();
    }
}
