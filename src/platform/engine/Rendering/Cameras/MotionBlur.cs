namespace Skirmline.Engine;

/// <summary>While it runs on the node of a camera, the picture smears along the camera's turning.</summary>
public sealed class MotionBlur : Component
{
    /// <summary>For how many seconds the shutter stays open.</summary>
    public float Exposure { get; set; } = 0.006f;
}
