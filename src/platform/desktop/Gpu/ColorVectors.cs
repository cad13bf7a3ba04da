/*
 * Turns a Color into vectors, its components in order and unscaled.
 */
namespace Skirmline.Desktop;

internal static class ColorVectors
{
    extension(Color color)
    {
        public Vector4 Vector => new(color.R, color.G, color.B, color.A);

        public Vector3 Rgb => new(color.R, color.G, color.B);
    }
}
