using System.Runtime.InteropServices;

namespace Skirmline.Desktop;

/// <summary>Quadrilaterals that are made anew every frame and sent to the driver in one piece.</summary>
internal sealed class QuadStream : IDisposable
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public GpuMesh Mesh { get; } = new();

    public int IndexCount => indices.Count;

    /// <summary>The corners run clockwise.</summary>
    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = vertices.Count;
        vertices.AddRange(a, b, c, d);
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Shows a whole texture on the parallelogram that reaches that far from its centre.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        Add(
            new Vertex(centre - right - up, Vector2.Zero, color, Vector3.Up),
            new Vertex(centre - right + up, Vector2.UnitY, color, Vector3.Up),
            new Vertex(centre + right + up, Vector2.One, color, Vector3.Up),
            new Vertex(centre + right - up, Vector2.UnitX, color, Vector3.Up));
    }

    /// <summary>Moves what was added into <see cref="Mesh"/>, and starts afresh.</summary>
    public GpuMesh Send()
    {
        Mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), Gl.StreamDraw);
        vertices.Clear();
        indices.Clear();
        return Mesh;
    }

    public void Dispose() => Mesh.Dispose();
}
