namespace Skirmline.Desktop;

/// <summary>A run of indices whose triangles lie close together and are culled as one.</summary>
/// <param name="Facing">The axis along which they all face, or zero when they face any way.</param>
internal readonly record struct Chunk(int FirstIndex, int IndexCount, Bounds Bounds, Vector3 Facing)
{
    public bool TurnsItsBackOn(Vector3 eye) =>
        Vector3.Dot(Facing, eye - Bounds.Center) + Vector3.Dot(Vector3.Abs(Facing), Bounds.Size / 2) < 0;
}
