namespace Skirmline.Desktop;

/// <summary>The vectors and matrices that shaders take, named as they name them; their meaning is given there.</summary>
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
