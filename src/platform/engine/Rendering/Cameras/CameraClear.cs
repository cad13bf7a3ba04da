namespace Skirmline.Engine;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum CameraClear
{
    Sky,

    /// <summary><see cref="Camera.Background"/>, which may be translucent in a <see cref="RenderTarget"/>.</summary>
    Color,

    /// <summary>The picture of the cameras before it, over which it always draws.</summary>
    Depth,
}
