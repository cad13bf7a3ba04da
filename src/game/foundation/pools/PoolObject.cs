namespace Skirmline.Game;

/// <summary>
/// The network objects of one template. Every object serves once, so that each life begins as new; when those made in
/// advance have run out, more are made.
/// </summary>
public sealed class PoolObject(Template template)
{
    private readonly Stack<Node> NotInUse = new();
    private readonly HashSet<Node> InUse = [];

    public Template ObjectPrefab { get; } = template;

    public string m_Name => ObjectPrefab.Name;

    /// <summary>How many are made in advance.</summary>
    public int MaxSpawnCount { get; init; } = 6;

    internal void Fill(Node poolingRoot)
    {
        while (NotInUse.Count < MaxSpawnCount)
        {
            NotInUse.Push(Make(poolingRoot));
        }
    }

    internal Node Take(Node poolingRoot, Vector3 position, Quaternion rotation)
    {
        var node = NotInUse.TryPop(out var ready) ? ready : Make(poolingRoot);
        InUse.Add(node);
        node.SetParent(null);
        node.SetPose(position, rotation);
        return node;
    }

    internal void Return(Node node)
    {
        if (InUse.Remove(node))
        {
            node.SetActive(false);
            node.Destroy();
        }
    }

    private Node Make(Node poolingRoot) => ObjectPrefab.Instantiate(poolingRoot, static node => node.SetActive(false));
}
