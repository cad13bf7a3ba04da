namespace Skirmline.Engine;

/// <summary>A white shape that can be painted at any size, so that widgets show it sharp on every screen.</summary>
/// <param name="width">The nominal width.</param>
/// <param name="height">The nominal height.</param>
/// <param name="paint">Gives the opacities for a width and a height, row by row from the bottom.</param>
public sealed class Stencil(int width, int height, Func<int, int, byte[]> paint)
    : Texture(width, height, () => Whiten(paint(width, height)))
{
    internal byte[] Paint(int pixelWidth, int pixelHeight) => paint(pixelWidth, pixelHeight);

    private static byte[] Whiten(byte[] opacities)
    {
        var pixels = new byte[opacities.Length * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (var i = 0; i < opacities.Length; i++)
        {
            pixels[(i * 4) + 3] = opacities[i];
        }

        return pixels;
    }
}
