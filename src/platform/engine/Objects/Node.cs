namespace Skirmline.Engine;

/// <summary>An object of a scene: a named place in the tree that carries components.</summary>
public sealed partial class Node : Entity
{
    public const string Untagged = "Untagged";

    private readonly List<Node> children = [];
    private readonly bool isTrunk;
    private Node? parent;

    /// <summary>
    /// Makes a node under <paramref name="parent"/>, whose layer it takes, or at the top of the scene.
    /// </summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        this.parent = parent ?? App.Current.World.SceneTrunk;
        this.parent.children.Add(this);
        this.parent.ChildrenVersion++;
        Layer = this.parent.Layer;
        IsActive = this.parent.IsActive;
    }

    private Node(string name, bool active)
    {
        Name = name;
        isTrunk = true;
        IsActive = IsSetActive = active;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Promises that this node and all below it never move or change, so that they can be batched.</summary>
    public bool IsStatic { get; set; }

    public bool IsWithinStatic => IsStatic || parent is { IsWithinStatic: true };

    public Node? Parent => parent is { isTrunk: false } ? parent : null;

    /// <summary>The topmost ancestor, or this node when it has none.</summary>
    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    /// <summary>Changes whenever a child comes, goes, changes places or is switched on or off.</summary>
    internal int ChildrenVersion { get; private set; }

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null)
            {
                return;
            }

            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.ChildrenVersion++;
        }
    }

    public Node AddChild(string name, Vector3 localPosition = default, Vector3 localEuler = default) =>
        new(name, this) { LocalPosition = localPosition, LocalEuler = localEuler };

    /// <summary>Moves the node under another, or to the top of the scene.</summary>
    public void SetParent(Node? newParent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (newParent is not null && newParent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Name} cannot be put under itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        parent?.children.Remove(this);
        parent?.ChildrenVersion += 1;
        parent = newParent is { IsDestroyed: false } ? newParent : App.Current.World.SceneTrunk;
        parent.children.Add(this);
        parent.ChildrenVersion++;
        MarkMoved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, parent.Scale);
        }

        RefreshActivity();
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Lets the node outlive the scene.</summary>
    public void KeepAcrossScenes() => SetParent(App.Current.World.LastingTrunk);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => ReferenceEquals(this, ancestor) || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first node of that name anywhere below this one, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
        {
            child.SetLayerOfTree(layer);
        }
    }

    public override string ToString() => Parent is { } above ? $"{above}/{Name}" : Name;

    /// <summary>A hidden node that holds the top-level nodes of a scene.</summary>
    internal static Node Trunk(string name, bool active) => new(name, active);
}
