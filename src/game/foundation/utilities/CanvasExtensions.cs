namespace Skirmline.Game;

public static class CanvasExtensions
{
    /// <summary>Canvas units from the canvas's centre; Z is the depth, negative behind the camera.</summary>
    public static Vector3 WorldToCanvas(this Canvas canvas, Vector3 world_position, Camera? camera)
    {
        if (camera == null)
        {
            return Vector3.Zero;
        }

        var point = camera.WorldToViewport(world_position);
        return new Vector3((point.XY - new Vector2(0.5f)) * canvas.Size, point.Z);
    }
}
