/*
 * Draws sorted queues of static and moving meshes, changing shader and pipeline state as seldom as
 * it can. Begin must come first for every view: it stores the view and the air, gathers the lights
 * and starts a new pass. Draw then walks a queue, calls Use when the look changes and Place for
 * each item with an owner. Others may call Use between Begin and the next view to set up a look of
 * their own.
 */
namespace Skirmline.Desktop;

/// <summary>Draws queues of meshes in the light of a stage.</summary>
internal sealed class MeshPainter(GpuStore store, SunShadows shadows)
{
    /// <summary>
    /// A software driver works on vertices in our thread and on pixels in others, which start only at a flush.
    /// A few flushes in each frame let the two overlap; many cost more than they gain.
    /// </summary>
    private const int IndicesPerFlush = 45_000;

    private readonly NearLights lightsOnStatic = new();
    private readonly NearLights lightsOnMoving = new();
    private Atmosphere air = Atmosphere.Default;
    private View view;
    /// <summary>
    /// Goes up with each view; a shader whose own number differs has yet to be told about the
    /// current one.
    /// </summary>
    private int pass;

    public void Begin(Stage stage, in View from)
    {
        (air, view) = (stage.Atmosphere, from);
        lightsOnStatic.Gather(stage, view, withStatic: false);
        lightsOnMoving.Gather(stage, view, withStatic: true);
        pass++;
    }

    public void Draw(DrawQueue queue)
    {
        // The indexer gives the order of rank only after this.
        queue.Sort();
        Material? material = null;
        Shader? shader = null;
        var (moving, unflushed) = (false, 0);
        for (var i = 0; i < queue.Count; i++)
        {
            var item = queue[i];
            // The material starts as null, so the first item always sets the shader that Place
            // relies on. Static and moving items differ in shader even when they share a material.
            if (!ReferenceEquals(item.Material, material) || item.Owner is not null != moving)
            {
                (material, moving) = (item.Material, item.Owner is not null);
                shader = Use(material, moving);
            }

            if (item.Owner is { } owner)
            {
                Place(owner, shader!);
            }

            item.Mesh.Draw(item.FirstIndex, item.IndexCount);
            // The count runs across items: with three of 20,000 indices each, the flush comes
            // after the third.
            if ((unflushed += item.IndexCount) > IndicesPerFlush)
            {
                Gl.Flush();
                unflushed = 0;
            }
        }
    }

    /// <summary>Sets the shader and the pipeline for a look.</summary>
    public Shader Use(Material material, bool moving)
    {
        var shader = store.Use("surface", FeaturesOf(material) | (moving ? ShaderFeatures.Moving : 0));
        // Uniforms of the view are sent once per shader and pass, however often the look comes
        // back.
        if (shader.Pass != pass)
        {
            shader.Pass = pass;
            DescribeView(shader, moving ? lightsOnMoving : lightsOnStatic);
        }

        Pipeline.For(material);
        // Place may have left the other winding behind, and static items never call it to set
        // their own.
        Gl.FrontFace(Gl.Clockwise);
        shader.Set(Uniform.Finish, new Vector4(material.TextureOffset, material.Gloss, 0));
        shader.Set(Uniform.Rim, material.Rim);
        if (material.Texture is { } texture)
        {
            store.Texture(texture).Bind();
        }

        return shader;
    }

    private static void Place(MeshRenderer renderer, Shader shader)
    {
        var scale = renderer.Node.Scale;
        // Mirroring on one or three axes turns the triangles round; on two axes the signs cancel
        // out.
        Gl.FrontFace(scale.X * scale.Y * scale.Z < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        shader.Set(Uniform.Model, renderer.Node.WorldMatrix);
        // After the model matrix this leaves normals scaled by 1 / scale: on an axis scaled by 2,
        // 2 * 0.25 = 0.5. The floor keeps a flattened axis from dividing by zero.
        shader.Set(Uniform.NormalScale, Vector3.One / Vector3.Max(scale * scale, new Vector3(1e-8f)));
        shader.Set(Uniform.Tint, renderer.Material.Color * renderer.Tint);
    }

    /// <summary>
    /// Unlit materials leave out the view's lighting too, so their features stay the same at every
    /// quality level.
    /// </summary>
    private ShaderFeatures FeaturesOf(Material material) =>
        (material.Unlit ? 0 : ShaderFeatures.Lit | view.Lighting)
        | (material.Texture is null ? 0 : ShaderFeatures.Textured)
        | (material.Gloss > 0 || material.Rim.A > 0 ? ShaderFeatures.Sheen : 0)
        | (material.ScanLines ? ShaderFeatures.ScanLines : 0)
        | (material.Blend == Blend.Transparent ? ShaderFeatures.Blended : 0)
        | (material.Blend == Blend.Additive ? ShaderFeatures.Additive : 0);

    private void DescribeView(Shader shader, NearLights lights)
    {
        // A slope for haze that is linear in distance: from 50 to 150 it is 0.01 with an offset of
        // -0.5, which makes 0 at 50 and 1 at 150. The lower limit of 1 covers an end at or before
        // the start.
        var haze = view.IsOrthographic ? 0 : 1 / MathF.Max(air.HazeEnd - air.HazeStart, 1);
        shader.Set(Uniform.ViewProjection, view.ViewProjection);
        shader.Set(Uniform.Eye, view.Eye, Clock.Time);
        shader.Set(Uniform.TowardSun, air.TowardSun);
        shader.Set(Uniform.Sun, air.Sun);
        shader.Set(Uniform.SkyLight, air.SkyLight);
        shader.Set(Uniform.GroundLight, air.GroundLight);
        // The alpha carries the mark that exempts pixels from motion blur.
        shader.Set(Uniform.Horizon, air.Horizon.WithAlpha(view.TravelsWithEye ? 0 : 1));
        shader.Set(Uniform.Haze, new Vector4(haze, -air.HazeStart * haze, lights.Count, shadows.NormalLift));
        lights.Describe(shader);
        shadows.Describe(shader);
    }
}
