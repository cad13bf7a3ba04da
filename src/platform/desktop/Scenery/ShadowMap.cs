namespace Skirmline.Desktop;

/// <summary>What the sun sees of a box of the world, in square texels.</summary>
internal sealed class ShadowMap(GpuStore store, int width, int height) : IDisposable
{
    /// <summary>The shorter side of a fitted map is a multiple of this many texels.</summary>
    private const int Step = 64;

    /// <summary>Keeps the rim of the map empty, because everything outside the box reads the rim.</summary>
    private const int RimTexels = 2;

    /// <summary>How far toward the sun things outside the box may stand and still shade it, in metres.</summary>
    private const float Headroom = 40;

    private readonly Surface surface = Surface.ForShadows(width, height);
    private Shader? shader;

    public (int Width, int Height) Size => (width, height);

    /// <summary>From the world to texture coordinates and depth.</summary>
    public Matrix4x4 FromWorld { get; private set; }

    /// <summary>The width of a texel in metres.</summary>
    public float Texel { get; private set; }

    /// <summary>
    /// The texels for a box as the sun sees it: so many along its longer side, and along the other only as many as keep
    /// them square. A long map would otherwise hold far more depths than it can show.
    /// </summary>
    public static (int Width, int Height) Fit(Bounds box, Vector3 towardSun, int longerSide)
    {
        var seen = box.Transformed(SunView(towardSun)).Size;
        var share = MathF.Min(seen.X, seen.Y) / MathF.Max(seen.X, seen.Y);
        var shorterSide = Math.Clamp((int)MathF.Ceiling(longerSide * share / Step) * Step, Step, longerSide);
        return seen.X >= seen.Y ? (longerSide, shorterSide) : (shorterSide, longerSide);
    }

    /// <summary>Empties the map and aims it; casters can be added until <see cref="End"/>.</summary>
    public Frustum Begin(Bounds box, Vector3 towardSun)
    {
        var view = SunView(towardSun);
        var seen = box.Transformed(view);
        var texel = seen.Size.XY / new Vector2(width, height);

        // On whole texels, so that edges do not crawl as the box moves.
        var min = Vector2.Round(seen.Min.XY / texel) * texel;
        var max = min + seen.Size.XY;
        var viewProjection = view * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            min.X, max.X, min.Y, max.Y, seen.Min.Z - Headroom, seen.Max.Z + 1);
        FromWorld = viewProjection * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
        Texel = MathF.Max(texel.X, texel.Y);

        surface.Clear();
        Pipeline.ForShadows();
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(RimTexels, RimTexels, width - (2 * RimTexels), height - (2 * RimTexels));
        shader = store.Use("shadow");
        shader.Set(Uniform.ViewProjection, viewProjection);
        return new Frustum(viewProjection);
    }

    public void Add(GpuMesh caster, in Matrix4x4 model)
    {
        shader!.Set(Uniform.Model, model);
        caster.Draw();
    }

    public void End(Sampler sampler)
    {
        Gl.Disable(Gl.ScissorTest);
        surface.Picture!.Bind(sampler);
    }

    public void Dispose() => surface.Dispose();

    private static Matrix4x4 SunView(Vector3 towardSun) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Looking(-towardSun).Inverted);
}
