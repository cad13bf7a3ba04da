/*
 * Draws posed meshes into the pixels of a picture on the CPU. Draw turns the parts into view
 * space, fits them to the sample grid, lights each vertex with Light and hands the triangles to
 * Fill, which keeps the nearest surface for each sample in depths and colors. Resolve, passed to
 * Pixels.Paint, then averages the samples of one pixel. Both arrays are stored row by row, width
 * samples to a row, so positions count in samples, not pixels, from Fit until Resolve.
 */
namespace Skirmline.Art;

/// <summary>Draws one <see cref="Portrait"/> without perspective, several samples to a pixel.</summary>
internal sealed class Rasteriser(Portrait portrait)
{
    /// <summary>
    /// A surface turned away from the light gets 0.55 of its colour and one that faces it 0.55 +
    /// 0.65 = 1.2, before exposure and sheen.
    /// </summary>
    private const float Ambient = 0.55f;
    private const float KeyLight = 0.65f;
    private const float Sheen = 0.12f;
    /// <summary>
    /// In view space, so the light stays put relative to the viewer however the portrait is turned.
    /// Z is negative because smaller depths are nearer.
    /// </summary>
    private static readonly Vector3 ToLight = new Vector3(-0.35f, 0.75f, -0.55f).Normalized;

    private readonly int width = portrait.Width * portrait.Samples;
    private readonly int height = portrait.Height * portrait.Samples;
    private readonly float[] depths = new float[SampleCount(portrait)];
    private readonly Vector3[] colors = new Vector3[SampleCount(portrait)];

    public byte[] Draw((Mesh Mesh, Material Material, Matrix4x4 Pose)[] parts)
    {
        Array.Fill(depths, float.MaxValue);
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(portrait.View).Inverted);
        // Parts that are not opaque still count towards the framing, though the loop below leaves
        // them out.
        var fit = Fit(Bounds.Of([.. parts.SelectMany(part => Moved(part.Mesh.Data.Positions, part.Pose * view))]));
        foreach (var (mesh, material, pose) in parts.Where(part => part.Material.Blend == Blend.Opaque))
        {
            var data = mesh.Data;
            var points = Moved(data.Positions, pose * view * fit);
            var lit = Light(data, material, pose * view);
            for (var i = 0; i < data.Indices.Length; i += 3)
            {
                Fill(data.Indices.AsSpan(i, 3), points, lit, data.Uvs, material.Texture);
            }
        }

        return Pixels.Paint(portrait.Width, portrait.Height, Resolve);
    }

    private static int SampleCount(Portrait of) => of.Width * of.Height * of.Samples * of.Samples;

    private static Vector3[] Moved(Vector3[] points, Matrix4x4 matrix) =>
        Array.ConvertAll(points, point => Vector3.Transform(point, matrix));

    private static Vector3 Sample(Texture texture, Vector2 uv)
    {
        // The remainder brings an index that has reached the full width back to 0.
        var x = (int)(Maths.Repeat(uv.X, 1) * texture.Width) % texture.Width;
        var y = (int)(Maths.Repeat(uv.Y, 1) * texture.Height) % texture.Height;
        var texel = texture.Pixels.AsSpan(((y * texture.Width) + x) * 4);
        return new Vector3(texel[0], texel[1], texel[2]) / 255;
    }

    private Matrix4x4 Fit(Bounds seen)
    {
        // The tighter side decides, so nothing is stretched: with a margin of 0.1 and 400 × 400
        // samples, a 2 × 1 subject is scaled by 0.8 × min(200, 400) = 160.
        var scale = (1 - (2 * portrait.Margin)) * MathF.Min(width / seen.Size.X, height / seen.Size.Y);
        return Matrix4x4.CreateTranslation(-seen.Center)
            * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0);
    }

    private Vector3[] Light(MeshData data, Material material, Matrix4x4 toView)
    {
        var lit = new Vector3[data.Normals.Length];
        for (var i = 0; i < lit.Length; i++)
        {
            var normal = Vector3.TransformNormal(data.Normals[i], toView).Normalized;
            var facing = MathF.Max(0, Vector3.Dot(normal, ToLight));
            var color = data.Colors[i] * material.Color;
            var plain = new Vector3(color.R, color.G, color.B);
            var sheen = new Vector3(Sheen * MathF.Pow(facing, 6));
            lit[i] = material.Unlit ? plain : (plain * (Ambient + (KeyLight * facing)) * portrait.Exposure) + sheen;
        }

        return lit;
    }

    private void Fill(ReadOnlySpan<int> corners, Vector3[] points, Vector3[] lit, Vector2[] uvs, Texture? texture)
    {
        var (i, j, k) = (corners[0], corners[1], corners[2]);
        var (a, b, c) = (points[i].XY, points[j].XY, points[k].XY);
        var area = Triangulation.Turn(a, b, c);
        // Only triangles that run clockwise in XY are drawn. Returning at 0 as well keeps the
        // divisions by area below from dividing by zero.
        if (area >= 0)
        {
            return;
        }

        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(width - 1, height - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                // The corners' weights, which add up to 1. For a (0, 0), b (0, 4) and c (4, 0) the
                // area is −16, and at (0.5, 0.5) the weights are 0.75, 0.125 and 0.125. A negative
                // weight puts the sample outside.
                var u = Triangulation.Turn(b, c, at) / area;
                var v = Triangulation.Turn(c, a, at) / area;
                var w = Triangulation.Turn(a, b, at) / area;
                var depth = (points[i].Z * u) + (points[j].Z * v) + (points[k].Z * w);
                if (u >= 0 && v >= 0 && w >= 0 && depth < depths[(y * width) + x])
                {
                    var uv = (uvs[i] * u) + (uvs[j] * v) + (uvs[k] * w);
                    var texel = texture is null ? Vector3.One : Sample(texture, uv);
                    depths[(y * width) + x] = depth;
                    colors[(y * width) + x] = ((lit[i] * u) + (lit[j] * v) + (lit[k] * w)) * texel;
                }
            }
        }
    }

    private Color Resolve(int x, int y)
    {
        var (sum, covered, side) = (Vector3.Zero, 0, portrait.Samples);
        for (var sample = 0; sample < side * side; sample++)
        {
            var at = (((y * side) + (sample / side)) * width) + (x * side) + (sample % side);
            sum += colors[at];
            covered += depths[at] < float.MaxValue ? 1 : 0;
        }

        // Dividing by the covered samples alone keeps edges from darkening: with 3 of 4 covered,
        // the colour is the mean of those 3 and alpha is 0.75. The minimum of 1 avoids 0 / 0 in an
        // empty pixel.
        var color = sum / Math.Max(covered, 1);
        return new Color(color.X, color.Y, color.Z, (float)covered / (side * side));
    }
}
