/*
 * Collects flat faces into one set of mesh arrays: AddCorner is called for each corner of a face,
 * then CloseFace gives that face its texture coordinates and triangles.
 */
using System.Runtime.InteropServices;

namespace Skirmline.Art;

/// <summary>Gathers flat faces, corner by corner, into the arrays of a mesh.</summary>
internal sealed class MeshWriter(float uvScale, int capacity)
{
    private readonly List<Vector3> positions = new(capacity);
    private readonly List<Vector3> normals = new(capacity);
    private readonly List<Color> colors = new(capacity);
    private readonly List<Vector2> uvs = new(capacity);
    private readonly List<int> indices = new(capacity * 2);

    public void AddCorner(Vector3 position, Vector3 normal, Color color)
    {
        positions.Add(position);
        normals.Add(normal);
        colors.Add(color);
    }

    public void CloseFace(Vector3 normal)
    {
        // Only CloseFace adds to uvs, so its count marks the first corner of the face still open.
        var first = uvs.Count;
        var lean = Vector3.Abs(normal);
        for (var i = first; i < positions.Count; i++)
        {
            var point = positions[i] * uvScale;
            uvs.Add(lean.X >= lean.Y && lean.X >= lean.Z ? new Vector2(point.Z, point.Y)
                : lean.Y >= lean.Z ? new Vector2(point.X, point.Z) : point.XY);
        }

        // The projected corners also serve as the flat polygon to cut; first shifts the result to
        // indices in the whole mesh.
        Triangulation.Cut(CollectionsMarshal.AsSpan(uvs)[first..], first, indices);
    }

    public MeshData ToData() => new([.. positions], [.. normals], [.. colors], [.. uvs], [.. indices]);
}
