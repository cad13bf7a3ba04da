namespace Skirmline.Desktop;

/// <summary>The preprocessor symbols of a shader, so that no pixel pays for a feature that it does not use.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Lit = 1 << 1,
    Moving = 1 << 2,
    Blended = 1 << 3,
    Additive = 1 << 4,
    Sheen = 1 << 5,
    ScanLines = 1 << 6,
    Shadowed = 1 << 7,
    FineShadows = 1 << 8,
    PixelLights = 1 << 9,
    Blooming = 1 << 10,
    Smearing = 1 << 11,
}
