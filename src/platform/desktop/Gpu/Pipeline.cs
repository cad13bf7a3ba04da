/*
 * Sets the blending, depth, culling and depth offset state that a draw call runs under. For and
 * ForShadows both go through Set, which writes every one of these states, so nothing leaks from
 * the previous draw, and then add an offset where needed.
 */
namespace Skirmline.Desktop;

/// <summary>The fixed stages around the shaders.</summary>
internal static class Pipeline
{
    /// <summary>
    /// Negative offsets lower the depth, so decals win against the surface they lie on; the
    /// positive shadow offsets push depths away.
    /// </summary>
    private const float DecalSlopeBias = -1.5f;
    private const float DecalBias = -4;
    private const float ShadowSlopeBias = 1.5f;
    private const float ShadowBias = 4;

    public static void For(Material material)
    {
        Set(material.Blend, testsDepth: !material.SeenThroughWalls, culls: !material.TwoSided);
        if (material.Decal)
        {
            // Must follow Set, which switches the offset off.
            Bias(DecalSlopeBias, DecalBias);
        }
    }

    public static void ForShadows()
    {
        Set(Blend.Opaque, testsDepth: true, culls: false);
        Bias(ShadowSlopeBias, ShadowBias);
    }

    public static void Set(Blend blend, bool testsDepth = false, bool culls = false)
    {
        Gl.Switch(Gl.Blending, blend != Blend.Opaque);
        Gl.Switch(Gl.DepthTest, testsDepth);
        Gl.Switch(Gl.CullFace, culls);
        Gl.Disable(Gl.PolygonOffsetFill);
        // Blended surfaces are still tested against depths when asked, but write none, so they do
        // not hide what is drawn behind them later.
        Gl.DepthMask(blend == Blend.Opaque ? 1 : 0);
        if (blend == Blend.Additive)
        {
            Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.One, Gl.Zero, Gl.One);
        }
        else
        {
            // Alpha accumulates as coverage: 0.5 over 0.5 gives 0.75. The additive case above
            // leaves the target's alpha as it was.
            Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        }
    }

    private static void Bias(float slope, float constant)
    {
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(slope, constant);
    }
}
