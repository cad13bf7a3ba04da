using System.Runtime.CompilerServices;

namespace Skirmline.Art;

/// <summary>
/// Builds a vertex-coloured mesh from solids. Each solid comes back as a <see cref="Shape"/> to be turned, tapered or
/// shaded further. Lengths are metres, angles degrees.
/// </summary>
public sealed partial class Model
{
    private readonly List<Shape> shapes = [];
    private Matrix4x4 frame = Matrix4x4.Identity;

    /// <summary>How much brighter than their solid the bevels added from now on are, as if worn.</summary>
    public float EdgeLight { get; set; } = 1.12f;

    /// <summary>Repeats of a texture per metre. Textures are projected along the axis nearest each face.</summary>
    public float UvScale { get; set; } = 1;

    /// <summary>Leaves out bevels and gives round solids few sides, for what is seen from afar.</summary>
    public bool Coarse { get; init; }

    /// <summary>A mesh that is modelled when something first needs its triangles.</summary>
    public static Mesh Mesh(Action<Model> build) => new(() =>
    {
        var model = new Model();
        build(model);
        return model.Build();
    });

    public MeshData Build()
    {
        var writer = new MeshWriter(UvScale, shapes.Sum(shape => shape.CornerCount));
        foreach (var shape in shapes)
        {
            shape.WriteTo(writer);
        }

        return writer.ToData();
    }

    /// <summary>Until the scope is disposed, solids are scaled, turned and moved, within any outer scope.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, float scale = 1) =>
        At(position, Quaternion.FromEuler(euler), scale);

    public Scope At(Vector3 position, Quaternion rotation, float scale = 1) => At(
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(rotation)
        * Matrix4x4.CreateTranslation(position));

    [OverloadResolutionPriority(-1)]
    public Scope At(Matrix4x4 transform)
    {
        var scope = new Scope(this, frame);
        frame = transform * frame;
        return scope;
    }

    /// <summary>Builds twice: as given, and with X reversed.</summary>
    public void Mirror(Action build) => Mirror(new Vector3(-1, 1, 1), build);

    /// <summary>Builds twice: as given, and with Z reversed.</summary>
    public void MirrorZ(Action build) => Mirror(new Vector3(1, 1, -1), build);

    /// <summary>Builds a row, each copy one step beyond the last.</summary>
    public void Repeat(int count, Vector3 step, Action<int> build)
    {
        for (var i = 0; i < count; i++)
        {
            using var _ = At(step * i);
            build(i);
        }
    }

    /// <summary>Builds copies evenly turned around an axis through the origin.</summary>
    public void Around(int count, Vector3 axis, Action<int> build)
    {
        for (var i = 0; i < count; i++)
        {
            using var _ = At(Vector3.Zero, Quaternion.AroundAxis(axis, 360f * i / count));
            build(i);
        }
    }

    /// <summary>Copies in a finished mesh.</summary>
    public Shape Add(Mesh mesh) => Begin(Color.White).CopyOf(mesh.Data);

    private void Mirror(Vector3 scale, Action build)
    {
        build();
        using var _ = At(Matrix4x4.CreateScale(scale));
        build();
    }

    private Shape Begin(Color color)
    {
        var shape = new Shape(color, frame, seed: shapes.Count);
        shapes.Add(shape);
        return shape;
    }

    public readonly struct Scope(Model model, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => model.frame = outer;
    }
}
