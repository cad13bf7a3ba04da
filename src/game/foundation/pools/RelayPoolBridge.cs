namespace Skirmline.Game;

/// <summary>Lets the relay client take its objects from the scene's pools.</summary>
public sealed class RelayPoolBridge : Component, INetworkPool
{
    public CustomPoolManager PoolManager { get; set; } = null!;

    public Node? Instantiate(string template, Vector3 position, Quaternion rotation) =>
        PoolManager.SpawnRelayPool(template, position, rotation);

    public void Destroy(Node node) => PoolManager.DespawnObject(node);

    protected override void OnEnable() => Network.Pool = this;
}
