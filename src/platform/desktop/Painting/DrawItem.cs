namespace Skirmline.Desktop;

/// <summary>One draw call: a run of a mesh's indices in a material.</summary>
/// <param name="Owner">What places and tints the mesh; none when it is in world space already.</param>
internal readonly record struct DrawItem(
    GpuMesh Mesh, int FirstIndex, int IndexCount, Material Material, MeshRenderer? Owner = null);
