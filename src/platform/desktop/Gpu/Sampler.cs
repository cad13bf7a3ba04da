namespace Skirmline.Desktop;

/// <summary>The texture units, named as the shaders name their samplers.</summary>
internal enum Sampler
{
    Picture,
    StaticShadows,
    MovingShadows,
    Glow,
}
