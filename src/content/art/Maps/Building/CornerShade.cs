/*
 * Bakes soft shadow into vertex colours. The constructor files each solid under the ground cells
 * it can influence; Darken then merges vertices and scales each colour by Openness, which probes
 * along the normal and asks Clearance how near the closest solid is. Growing the bounds by Reach,
 * the longest probe, is what lets Clearance look in a single cell.
 */
namespace Skirmline.Art;

/// <summary>
/// Darkens a mesh wherever solids crowd the space in front of it: in corners, at the foot of walls, indoors.
/// </summary>
internal sealed class CornerShade
{
    private const float CellSize = 3;
    private const float Ankle = 0.4f;
    private const float Reach = 2.8f;
    private static readonly (float Distance, float Weight)[] Probes = [(0.5f, 0.16f), (1.3f, 0.16f), (Reach, 0.14f)];

    private readonly Dictionary<(int X, int Z), List<Volume>> nearby = [];

    public CornerShade(IEnumerable<Volume> solids)
    {
        foreach (var solid in solids)
        {
            var bounds = solid.Bounds.Grown(Reach);
            var (min, max) = (CellOf(bounds.Min), CellOf(bounds.Max));
            for (var x = min.X; x <= max.X; x++)
            {
                for (var z = min.Z; z <= max.Z; z++)
                {
                    nearby.TryAdd((x, z), []);
                    // A solid is listed in each cell its grown bounds touch. A probe longer than
                    // Reach could miss solids filed only under neighbouring cells.
                    nearby[(x, z)].Add(solid);
                }
            }
        }
    }

    /// <summary>Also merges equal vertices, and drops faces that lie face down on the ground.</summary>
    public MeshData Darken(MeshData mesh)
    {
        var merged = new Dictionary<(Vector3, Vector3, Color), int>(mesh.Positions.Length);
        var (kept, moved) = (new List<int>(), new int[mesh.Positions.Length]);
        for (var i = 0; i < moved.Length; i++)
        {
            var key = (mesh.Positions[i], mesh.Normals[i], mesh.Colors[i]);
            if (!merged.TryGetValue(key, out moved[i]))
            {
                // Count is read before the add, so it is the new vertex's index. Normal and colour
                // are part of the key, which keeps hard edges and colour borders split.
                merged[key] = moved[i] = kept.Count;
                kept.Add(i);
            }
        }

        return new MeshData(
            [.. kept.Select(i => mesh.Positions[i])],
            [.. kept.Select(i => mesh.Normals[i])],
            [.. kept.Select(i => mesh.Colors[i].Shade(Openness(mesh.Positions[i], mesh.Normals[i])))],
            new Vector2[kept.Count],
            [.. SeenCorners(mesh).Select(index => moved[index])]);
    }

    private static IEnumerable<int> SeenCorners(MeshData mesh) => mesh.Indices.Chunk(3)
        .Where(face => !Array.TrueForAll(face, i => mesh.Normals[i].Y < -0.9f && mesh.Positions[i].Y < Ankle))
        .SelectMany(face => face);

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private float Openness(Vector3 point, Vector3 normal)
    {
        var openness = 1f;
        foreach (var (distance, weight) in Probes)
        {
            // A flat wall does not shade itself, as its own distance equals the probe's. A
            // clearance of 0.65 at the 1.3 probe costs 0.08; zero at all three leaves 0.54.
            openness -= weight * (1 - (Clearance(point + (normal * distance), distance) / distance));
        }

        return openness;
    }

    private float Clearance(Vector3 point, float limit)
    {
        if (nearby.TryGetValue(CellOf(point), out var solids))
        {
            foreach (var solid in solids)
            {
                limit = MathF.Min(limit, solid.DistanceTo(point));
            }
        }

        return limit;
    }
}
