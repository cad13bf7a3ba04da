namespace Skirmline.Art;

/// <summary>The bars that close a doorway of the tutorial's course.</summary>
public static class CourseGate
{
    private const float Width = 4.2f;
    private const float Height = 4.2f;
    private const int Bars = 13;

    private static readonly Mesh Grille = Model.Mesh(m =>
    {
        for (var bar = 0; bar < Bars; bar++)
        {
            var x = Width * (((float)bar / (Bars - 1)) - 0.5f);
            m.Cylinder(Paints.Olive, new(x, 0, 0), new(x, Height, 0), 0.035f, sides: 6);
        }

        foreach (var rail in (float[])[0.25f, 1.2f, Height - 0.4f])
        {
            m.Box(Paints.Hazard, new(0, rail, 0), new(Width, 0.16f, 0.12f), bevel: 0.02f);
        }
    });

    public static void Build(Node node)
    {
        node.Add(new MeshRenderer(Grille));

        // The body keeps the gate out of the walkable ground, which does not change when it opens.
        node.Add(new RigidBody { IsKinematic = true });
        node.Add(new BoxCollider { Size = new Vector3(Width, Height, 0.2f), Center = Vector3.Up * Height / 2 });
    }
}
