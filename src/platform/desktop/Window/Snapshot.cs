/*
 * Holds RGBA pixels whose rows run from the bottom up, and either samples one colour by a point
 * measured from the lower left or flips the rows and drops alpha to write a PNG.
 */
namespace Skirmline.Desktop;

/// <summary>A frame as it was drawn.</summary>
public sealed class Snapshot(int width, int height, byte[] rgbaFromBottom)
{
    /// <summary>The colour at a point given from 0 to 1, from the lower left.</summary>
    public Color At(Vector2 viewport)
    {
        var pixel = rgbaFromBottom.AsSpan((((int)(viewport.Y * height) * width) + (int)(viewport.X * width)) * 4);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
    }

    /// <summary>Writes a PNG file.</summary>
    public unsafe void Save(string path)
    {
        var rgb = new byte[width * height * 3];
        for (var i = 0; i < width * height; i++)
        {
            // A picture in memory starts with its top row, so the row is mirrored: at 4 by 3, i =
            // 5 is row 1, column 1, read from byte (1 * 4 + 1) * 4 = 20.
            var from = (((height - 1 - (i / width)) * width) + (i % width)) * 4;
            (rgb[i * 3], rgb[(i * 3) + 1], rgb[(i * 3) + 2]) =
                (rgbaFromBottom[from], rgbaFromBottom[from + 1], rgbaFromBottom[from + 2]);
        }

        fixed (byte* data = rgb, type = ".png\0"u8)
        {
            var image = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1 };
            image.Format = Raylib_cs.PixelFormat.UncompressedR8G8B8;
            int length;
            var png = Raylib_cs.Raylib.ExportImageToMemory(image, (sbyte*)type, &length);
            try
            {
                File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, length));
            }
            finally
            {
                // The encoded PNG lies in native memory, which the garbage collector does not
                // reclaim, so it is freed even when writing throws.
                Raylib_cs.Raylib.MemFree(png);
            }
        }
    }
}
