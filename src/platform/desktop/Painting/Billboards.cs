/*
 * Collects the particles and blob shadows that a camera sees into one shared quad stream and lists
 * them for drawing. Add walks the emitters, AddParticles culls and orients each particle, and
 * Submit records the range of indices that each group added as a draw item with its own material.
 * The stream is sent to the driver once, after all groups are in.
 */
namespace Skirmline.Desktop;

/// <summary>Turns particles and blob shadows into quadrilaterals for one camera.</summary>
internal sealed class Billboards(VisibleSet visible) : IDisposable
{
    private const float FaintestAlpha = 0.01f;

    private readonly QuadStream quads = new();

    public void Add(Camera camera, in View view, bool withBlobShadows)
    {
        foreach (var emitter in ParticleField.Current.Emitters)
        {
            if (emitter.Count > 0 && camera.SeenLayers.Contains(emitter.Node.Layer))
            {
                AddParticles(emitter, camera, view);
            }
        }

        if (withBlobShadows)
        {
            // The index count before adding marks where this group's range starts.
            var first = quads.IndexCount;
            BlobShadows.Add(quads, camera, view);
            Submit(first, BlobShadows.Material, distance: 0);
        }

        if (quads.IndexCount > 0)
        {
            quads.Send();
        }
    }

    public void Dispose() => quads.Dispose();

    /// <summary>Half of the width and half of the height of a particle, as vectors in the world.</summary>
    private static (Vector3 Right, Vector3 Up) Spread(in ParticleLook look, Node eye)
    {
        var half = look.Size / 2;
        // The side direction is at right angles to both the streak and the line of sight. Without
        // a streak, or with one pointing straight at the eye, the product is zero and gives no
        // direction to follow.
        var across = Vector3.Cross(look.Streak, look.Position - eye.Position).Normalized;
        if (across != default)
        {
            // The streak is lengthened by half a size at each end: size 1 and streak length 4 give
            // a half height of 2.5.
            return (across * half, (look.Streak / 2) + (look.Streak.Normalized * half));
        }

        var (sin, cos) = MathF.SinCos(look.Roll * Maths.DegreesToRadians);
        var (right, up) = (eye.Right * half, eye.Up * half);
        // Turns the camera's right and up by the roll, so the quad keeps facing the camera.
        return ((right * cos) + (up * sin), (up * cos) - (right * sin));
    }

    private void AddParticles(ParticleEmitter emitter, Camera camera, in View view)
    {
        var (first, material) = (quads.IndexCount, emitter.Style.Material);
        var nearest = float.MaxValue;
        for (var i = 0; i < emitter.Count; i++)
        {
            var look = emitter.Look(i);
            var color = look.Color * material.Color;
            // A square of side 1 turned by 45 degrees spans about 1.41, which the factor 1.5
            // covers; the streak adds its own length.
            var bounds = Bounds.Around(look.Position, new Vector3(look.Size * 1.5f) + Vector3.Abs(look.Streak));
            if (color.A > FaintestAlpha && view.Frustum.Intersects(bounds) && camera.Draws(emitter.Node.Layer, bounds))
            {
                var (right, up) = Spread(look, camera.Node);
                quads.Add(look.Position, right, up, color);
                // The whole emitter is one draw item, so its closest visible particle stands for
                // its distance.
                nearest = MathF.Min(nearest, Vector3.Distance(look.Position, view.Eye));
            }
        }

        Submit(first, material, nearest);
    }

    private void Submit(int firstIndex, Material material, float distance)
    {
        // Skips a group that added nothing, which also keeps the starting distance of
        // float.MaxValue out of the list.
        if (quads.IndexCount > firstIndex)
        {
            visible.Add(new DrawItem(quads.Mesh, firstIndex, quads.IndexCount - firstIndex, material), distance);
        }
    }
}
