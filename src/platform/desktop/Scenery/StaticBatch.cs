namespace Skirmline.Desktop;

/// <summary>All static triangles of one look and layer.</summary>
internal sealed record StaticBatch(Material Material, int Layer, bool CastsShadow, GpuMesh Mesh, Chunk[] Chunks);
