namespace Skirmline.Art;

public static class Pixels
{
    /// <summary>The bytes of a <see cref="Texture"/>, from the colour at each (x, y).</summary>
    public static byte[] Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var bytes = new byte[width * height * 4];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var color = colorAt(pixel % width, pixel / width);
            bytes[pixel * 4] = Color.ToByte(color.R);
            bytes[(pixel * 4) + 1] = Color.ToByte(color.G);
            bytes[(pixel * 4) + 2] = Color.ToByte(color.B);
            bytes[(pixel * 4) + 3] = Color.ToByte(color.A);
        }

        return bytes;
    }
}
