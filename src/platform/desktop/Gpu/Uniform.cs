namespace Skirmline.Desktop;

/// <summary>The vectors and matrices that shaders take, under the names by which those describe them.</summary>
internal enum Uniform
{
    ViewProjection,
    Eye,
    TowardSun,
    Sun,
    SkyLight,
    GroundLight,
    Horizon,
    Haze,
    LightPlaces,
    LightColors,
    ToStaticShadows,
    ToMovingShadows,
    Model,
    NormalScale,
    Tint,
    Finish,
    Rim,
    Unproject,
    Zenith,
    Clouds,
    Stride,
    Grade,
}
