namespace Skirmline.Engine;

/// <summary>
/// One entry per vertex in each array, and three indices per triangle. A triangle (a, b, c) faces along
/// Cross(b − a, c − a), so it runs clockwise when seen from outside.
/// </summary>
public sealed record MeshData(Vector3[] Positions, Vector3[] Normals, Color[] Colors, Vector2[] Uvs, int[] Indices)
{
    public Bounds Bounds { get; } = Bounds.Of(Positions);
}
