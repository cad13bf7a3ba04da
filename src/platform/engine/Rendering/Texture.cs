namespace Skirmline.Engine;

/// <summary>An immutable picture whose pixels are made once per process, when something first draws it.</summary>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="paint">Gives RGBA bytes with straight alpha, row by row from the bottom, where V is 0.</param>
public class Texture(int width, int height, Func<byte[]> paint)
{
    private readonly Lazy<byte[]> pixels = new(paint);

    public int Width { get; } = width;

    public int Height { get; } = height;

    public bool Repeats { get; init; }

    public byte[] Pixels => pixels.Value;
}
