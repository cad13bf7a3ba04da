namespace Skirmline.Game;

/// <summary>The match scene's ready-made network objects, explosions and projectiles.</summary>
public sealed class CustomPoolManager : Component
{
    private static readonly SceneSingleton<CustomPoolManager> Singleton = new();

    public static CustomPoolManager Instance => Singleton.Value;

    public List<PoolObject> NetworkPool { get; } = [];

    /// <summary>An inactive node that holds the free network objects.</summary>
    public Node PoolingRoot { get; set; } = null!;

    public List<PoolExplosionObject> ExplosionPooled { get; } = [];

    public List<PoolGrenadeObject> GrenadePooled { get; } = [];

    /// <summary>A placed but inactive object, or none when no pool has that name.</summary>
    public Node? SpawnRelayPool(string objname, Vector3 position, Quaternion rotation) =>
        NetworkPool.Find(pool => pool.m_Name == objname)?.Take(PoolingRoot, position, rotation);

    public void DespawnObject(Node Pool) => NetworkPool.ForEach(pool => pool.Return(Pool));

    /// <param name="objname">The pool's name.</param>
    /// <param name="position">Where it goes off.</param>
    /// <param name="rotation">How it is turned.</param>
    /// <param name="setUp">Runs before the explosion is activated.</param>
    public nk_Blast? SpawnExplosionPool(
        string objname, Vector3 position, Quaternion rotation, Action<nk_Blast>? setUp = null) =>
        ExplosionPooled.Find(pool => pool.Name == objname)?.Take(position, rotation, setUp);

    public nk_Grenade? SpawnGrenadePool(string objname, Vector3 position, Quaternion rotation) =>
        GrenadePooled.Find(pool => pool.Name == objname)?.Take(position, rotation);

    public void DespawnObject(string objname, nk_Blast Pool) =>
        ExplosionPooled.FindAll(pool => pool.Name == objname).ForEach(pool => pool.Return(Pool));

    public void DespawnObject(string objname, nk_Grenade Pool) =>
        GrenadePooled.FindAll(pool => pool.Name == objname).ForEach(pool => pool.Return(Pool));

    protected override void OnCreate()
    {
        Singleton.Value = this;
        NetworkPool.ForEach(pool => pool.Fill(PoolingRoot));
    }
}
