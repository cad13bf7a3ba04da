namespace Skirmline.Desktop;

/// <summary>What one step of the quality option buys.</summary>
/// <param name="ShadowSide">The texels along the longer side of the static shadow map; 0 for no shadows.</param>
/// <param name="Lighting">What lit surfaces are compiled with.</param>
internal sealed record QualityLevel(int ShadowSide, bool AntiAliased, ShaderFeatures Lighting)
{
    private const ShaderFeatures Fine = ShaderFeatures.Shadowed | ShaderFeatures.PixelLights;

    private static readonly QualityLevel[] Levels =
    [
        new(0, AntiAliased: false, ShaderFeatures.None),
        new(4096, AntiAliased: false, ShaderFeatures.Shadowed),
        new(4096, AntiAliased: true, Fine),
        new(4096, AntiAliased: true, Fine | ShaderFeatures.FineShadows),
    ];

    public bool HasMovingShadows => (Lighting & ShaderFeatures.FineShadows) != 0;

    public static QualityLevel Of(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
