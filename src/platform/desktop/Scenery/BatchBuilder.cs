/*
 * Gathers the world-space vertices of many renderers in one list and files their triangles under a
 * key of ground cell and facing. Add runs once for each renderer, and Finish then lays the groups
 * end to end in one index array, with a chunk for each. The indices count from the start of
 * Vertices, so the two belong together. Read Vertices only after the last Add, because a list that
 * grows leaves an earlier span on its old storage.
 */
using System.Runtime.InteropServices;

namespace Skirmline.Desktop;

/// <summary>Merges static meshes of one look in world space, and sorts their triangles into chunks.</summary>
internal sealed class BatchBuilder(Material material, Lamps lamps)
{
    private const float CellSize = 12;
    private const float AxisTolerance = 0.99999f;

    private readonly List<Vertex> vertices = [];
    private readonly Dictionary<(int X, int Z, Vector3 Facing), List<int>> cells = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Add(MeshRenderer renderer)
    {
        var (data, node, first) = (renderer.Mesh.Data, renderer.Node, vertices.Count);
        var (matrix, rotation, scale) = (node.WorldMatrix, node.Rotation, node.Scale);
        vertices.EnsureCapacity(first + data.Positions.Length);
        var tint = renderer.Material.Color * renderer.Tint;
        for (var i = 0; i < data.Positions.Length; i++)
        {
            var point = Vector3.Transform(data.Positions[i], matrix);
            // Dividing by the scale before rotating keeps the normal square to its face when the
            // scale is uneven: at scale (2, 1, 1), the direction (1, 1, 0) becomes (0.5, 1, 0).
            var normal = (rotation * (data.Normals[i] / scale)).Normalized;
            vertices.Add(new Vertex(point, data.Uvs[i], data.Colors[i] * tint, normal)
            {
                Lamp = Vertex.Pack(new Vector4(lamps.LightAt(point, normal) / Vertex.LampRange, 0)),
            });
        }

        // An odd number of negative factors mirrors the mesh and reverses its winding, so two
        // corners trade places to keep the facing worked out in AddTriangle right.
        var (second, third) = scale.X * scale.Y * scale.Z < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < data.Indices.Length; i += 3)
        {
            AddTriangle(first + data.Indices[i], first + data.Indices[i + second], first + data.Indices[i + third]);
        }
    }

    public (int[] Indices, Chunk[] Chunks) Finish()
    {
        var (indices, count) = (new int[cells.Values.Sum(cell => cell.Count)], 0);
        var chunks = new List<Chunk>();
        foreach (var (key, cell) in cells)
        {
            var bounds = Bounds.Of([.. cell.Select(index => vertices[index].Position)]);
            chunks.Add(new Chunk(count, cell.Count, bounds, key.Facing));
            cell.CopyTo(indices, count);
            count += cell.Count;
        }

        return (indices, [.. chunks]);
    }

    private void AddTriangle(int first, int second, int third)
    {
        var (a, b, c) = (vertices[first].Position, vertices[second].Position, vertices[third].Position);
        // The triangle's centre, measured in cells: corners at X 10, 13 and 16 sum to 39, and 39 /
        // 36 falls in cell 1.
        var cell = (a + b + c) / (3 * CellSize);
        var key = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z), AxisOf(Vector3.Cross(b - a, c - a).Normalized));
        (CollectionsMarshal.GetValueRefOrAddDefault(cells, key, out _) ??= []).AddRange(first, second, third);
    }

    /// <summary>Most faces of a map lie square to an axis, and half of those can be dropped unseen.</summary>
    private Vector3 AxisOf(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        var isSquare = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) > AxisTolerance;
        // A zero facing makes Chunk.TurnsItsBackOn false for any eye, as slanted and two-sided
        // faces need. Adding zero turns a rounded -0 into +0.
        return isSquare && !material.TwoSided ? Vector3.Round(normal) + Vector3.Zero : Vector3.Zero;
    }
}
