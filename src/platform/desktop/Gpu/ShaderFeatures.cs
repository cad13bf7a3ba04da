namespace Skirmline.Desktop;

/// <summary>What a shader is compiled with. Each is a preprocessor symbol, so that no pixel pays for an unused one.</summary>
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
