namespace Skirmline.Art;

/// <summary>A weapon in two hands as its owner sees it, with the animator that plays its clips.</summary>
public sealed class WeaponRig
{
    public const string LeftHandName = "LeftHand";
    public const string RightHandName = "RightHand";

    private static readonly Vector3 LeftElbow = new(-0.24f, -0.4f, 0.26f);
    private static readonly Vector3 RightElbow = new(0.29f, -0.38f, 0.1f);

    /// <param name="root">A node at the camera, which is put in the hip pose; its owner moves it from there.</param>
    /// <param name="design">What to build below it.</param>
    public WeaponRig(Node root, WeaponDesign design)
    {
        (root.LocalPosition, root.LocalEuler) = design.Stance.Hip;
        Node = root.AddChild("Rig");
        Weapon = new WeaponModel(Node, design);
        Weapon.Root.LocalEuler = design.Handling.RestEuler;
        AddArm(root, design.RightHand, left: false);
        AddArm(root, design.LeftHand, left: true);
        ScopeCenter = root.AddChild("ScopeCenter", new Vector3(0, 0, 1) - design.Aim.Position);
        Animator = Node.Add(new Animator(design.Clips.Graph));
        Renderers = [.. RenderersOf(Node)];
        foreach (var renderer in Renderers)
        {
            renderer.CastsShadow = false;
        }
    }

    /// <summary>Holds all that is drawn, and the animator.</summary>
    public Node Node { get; }

    public WeaponModel Weapon { get; }

    public Animator Animator { get; }

    /// <summary>On the line of sight, one metre from the eye when aimed.</summary>
    public Node ScopeCenter { get; }

    public IReadOnlyList<MeshRenderer> Renderers { get; }

    private static IEnumerable<MeshRenderer> RenderersOf(Node node) =>
        node.Components.OfType<MeshRenderer>().Concat(node.Children.SelectMany(RenderersOf));

    private void AddArm(Node root, Hold hold, bool left)
    {
        var hand = (hold.IsFree ? Node : Weapon.Root).AddChild(left ? LeftHandName : RightHandName, hold.Position);
        hand.LocalRotation = hold.Rotation;
        hand.Add(new MeshRenderer(left ? hold.Glove.Left : hold.Glove.Right));
        Forearm.Build(hand.AddChild("Wrist", hold.Glove.WristOf(left)), root, left ? LeftElbow : RightElbow);
    }
}
