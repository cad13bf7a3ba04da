namespace Skirmline.Engine;

/// <summary>
/// A recipe for a branch of nodes. It builds while the branch is asleep, so every field is set before any callback
/// runs; a recipe that deactivates its root yields inactive copies.
/// </summary>
public class Template(string name, Action<Node> build)
{
    public string Name { get; } = name;

    /// <summary>A copy that never wakes, for reading the values that the recipe sets.</summary>
    public Node Prototype => App.Current.World.PrototypeOf(this);

    /// <summary>Makes a copy under a parent, with the local pose that the recipe gave it.</summary>
    /// <param name="parent">None for the top of the scene.</param>
    /// <param name="prepare">Runs after the recipe and before the copy wakes.</param>
    public Node Instantiate(Node? parent = null, Action<Node>? prepare = null)
    {
        var node = BuildAsleep();
        prepare?.Invoke(node);
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }

    /// <summary>Makes a copy at a world pose.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) =>
        Instantiate(parent, node =>
        {
            node.LocalPosition = parent?.ToLocalPoint(position) ?? position;
            node.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        });

    public override string ToString() => Name;

    internal Node BuildAsleep()
    {
        var node = new Node(Name, App.Current.World.SleepingTrunk);
        build(node);
        return node;
    }
}
