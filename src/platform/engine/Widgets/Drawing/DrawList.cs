using System.Runtime.InteropServices;

namespace Skirmline.Engine;

/// <summary>An app's widgets as triangles, already clipped, to be blended in order. A window keeps one.</summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];

    public CoverageAtlas Atlas { get; } = new();

    /// <summary>Three for each triangle, in either winding.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Build(App app) => vertices.Clear();
}
