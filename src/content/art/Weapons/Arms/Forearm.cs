namespace Skirmline.Art;

/// <summary>A sleeve on a wrist. It keeps pointing at an elbow that stands still below the view.</summary>
/// <param name="root">The weapon's root, whose local pose is in the camera's space.</param>
/// <param name="elbow">In the camera's space.</param>
public sealed class Forearm(Node root, Vector3 elbow) : Component
{
    private static readonly Color Strap = Color.Hex(0x26282A);

    private static readonly Mesh Cuff = Model.Mesh(m =>
    {
        using var _ = m.At(Vector3.Zero, scale: Gunsmith.Millimetre);
        m.Lathe(Color.Hex(0x484C49), Vector3.Zero, Vector3.Forward, 12, (-8, 22), (0, 25.5f), (44, 29)).Smooth();
        m.Lathe(Strap, Vector3.Zero, Vector3.Forward, 12, (10, 26), (12, 29), (28, 30), (30, 27)).Smooth();
        m.Box(Finish.Sand, new(0, 30, 20), new(22, 5, 14), 2);
    });

    private static readonly Mesh Sleeve = Model.Mesh(m =>
    {
        m.UvScale = 4;
        using var _ = m.At(Vector3.Zero, scale: Gunsmith.Millimetre);
        m.Lathe(Color.White.Shade(0.8f), Vector3.Zero, Vector3.Forward, 12, (38, 29), (40, 34), (64, 36), (67, 33))
            .Smooth();
        m.Lathe(Color.White, Vector3.Zero, Vector3.Forward, 10, (62, 33), (84, 41), (104, 38), (130, 44), (156, 42),
            (200, 48), (240, 46), (300, 52), (620, 58)).Roughen(2.4f).Smooth(35).Vary();
    });

    /// <summary>Builds the arm on a node at the wrist.</summary>
    public static void Build(Node wrist, Node root, Vector3 elbow)
    {
        wrist.Add(new Forearm(root, elbow));
        wrist.Add(new MeshRenderer(Cuff));
        wrist.AddChild("Sleeve").Add(new MeshRenderer(Sleeve, Camouflage.Fatigues));
    }

    protected override void LateTick()
    {
        var target = root.ToWorldPoint(root.LocalRotation.Inverted * (elbow - root.LocalPosition));
        Node.Rotation = Quaternion.Looking(target - Node.Position, root.Up);
    }
}
