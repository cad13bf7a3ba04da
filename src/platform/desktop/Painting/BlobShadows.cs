/*
 * Gives each blob in view one flat quad on the ground beneath it. Add culls the blobs, asks
 * GroundBelow for a point and a normal, and adds a tilted quad to the caller's stream. The quads
 * are meant to be drawn in Material, whose texture PaintSpot computes once, when the class is
 * first used.
 */
namespace Skirmline.Desktop;

/// <summary>Lays a soft dark spot on the ground below each <see cref="BlobShadow"/>.</summary>
internal static class BlobShadows
{
    private const int Side = 32;
    private const float Darkness = 0.5f;
    private const float FadeHeight = 3;
    private const float Clearance = 0.02f;
    private const float ProbeHeight = 0.5f;
    private const int MostObstacles = 6;

    public static Material Material { get; } = new()
    {
        Texture = new Texture(Side, Side, PaintSpot),
        Blend = Blend.Transparent,
        Unlit = true,
        Decal = true,
    };

    public static void Add(QuadStream quads, Camera camera, in View view)
    {
        foreach (var blob in Stage.Current.BlobShadows)
        {
            var place = blob.Node.Position;
            var bounds = Bounds.Around(place, new Vector3(blob.Radius, FadeHeight, blob.Radius) * 2);
            if (view.Frustum.Intersects(bounds) && camera.Draws(blob.Node.Layer, bounds))
            {
                var (ground, normal) = GroundBelow(place);
                var tilt = Quaternion.Between(Vector3.Up, normal);
                // Full darkness at a height of 1, none at 3: at 2 the lerp gives 0.5 and the alpha
                // is 0.25.
                var shade = Color.Black.WithAlpha(Darkness * Maths.InverseLerp(FadeHeight, 1, place.Y - ground.Y));
                var (right, ahead) = (tilt * Vector3.Right * blob.Radius, tilt * Vector3.Forward * blob.Radius);
                quads.Add(ground + (normal * Clearance), right, ahead, shade);
            }
        }
    }

    /// <summary>Where nothing solid lies below, as on a showroom's stand, the place itself is the ground.</summary>
    private static (Vector3 Point, Vector3 Normal) GroundBelow(Vector3 place)
    {
        // Starting above the place lets the ray meet ground that lies level with it.
        var from = place + (Vector3.Up * ProbeHeight);
        for (var i = 0; i < MostObstacles && Physics.Raycast(from, Vector3.Down, out var hit); i++)
        {
            if (hit.Collider is not (CapsuleController or { IsHitBox: true }))
            {
                return (hit.Point, hit.Normal);
            }

            // Steps just below the capsule or hit box, so the next ray does not stop at the same
            // point; six such hits end the search.
            from = hit.Point + (Vector3.Down * Clearance);
        }

        return (place, Vector3.Up);
    }

    private static byte[] PaintSpot()
    {
        var pixels = new byte[Side * Side * 4];
        for (var i = 0; i < Side * Side; i++)
        {
            // Columns 0 to 31 run from -1 to 1, and rows likewise. The alpha is full at the middle
            // and gone at a distance of 1, before the edge of the texture can show.
            var outward = (new Vector2(i % Side, i / Side) / (Side - 1) * 2) - Vector2.One;
            pixels[(i * 4) + 3] = Color.ToByte(Maths.SmoothStep(1, 0, outward.LengthSquared()));
        }

        return pixels;
    }
}
