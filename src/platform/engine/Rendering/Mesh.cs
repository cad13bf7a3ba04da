namespace Skirmline.Engine;

/// <summary>Immutable triangles, made once per process on first use, so a static field of one costs nothing.</summary>
public sealed class Mesh(Func<MeshData> make)
{
    private readonly Lazy<MeshData> data = new(make);

    public MeshData Data => data.Value;
}
