/*
 * Wraps one two-dimensional driver texture, made by factories for pictures, blank targets,
 * comparable depths and opacity bytes. The private constructor creates the texture, binds it and
 * sets filtering and wrapping, and each factory then allocates the storage it needs. Since
 * parameters and uploads go to whatever texture is bound, the factories rely on their new texture
 * staying bound until they return.
 */
namespace Skirmline.Desktop;

/// <summary>A picture in the graphics driver's memory.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private GpuTexture(bool repeats)
    {
        Bind();
        // A filter without mipmaps is set at once, because the driver's default expects mipmaps
        // and a texture without them could not be sampled.
        Set(Gl.MinFilter, Gl.Linear);
        Set(Gl.MagFilter, Gl.Linear);
        Set(Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Set(Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    public int Name { get; } = Gl.Create(Gl.GenTextures);

    public static GpuTexture Of(Texture texture, bool mipmaps = true)
    {
        var made = new GpuTexture(texture.Repeats);
        made.Fill(texture.Width, texture.Height, texture.Pixels);
        if (mipmaps)
        {
            // Works on the texture that Fill left bound, and must follow the upload, since the
            // smaller levels are computed from it.
            Gl.GenerateMipmap(Gl.Texture2D);
            Set(Gl.MinFilter, Gl.LinearMipmapNearest);
        }

        return made;
    }

    public static GpuTexture Blank(int width, int height)
    {
        var made = new GpuTexture(repeats: false);
        // The empty span pins to a null pointer, which reserves storage without uploading pixels.
        made.Fill(width, height, default);
        return made;
    }

    /// <summary>A field of depths, which a shader reads by comparing.</summary>
    public static GpuTexture Depths(int width, int height)
    {
        var made = new GpuTexture(repeats: false);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, width, height, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        Set(Gl.CompareMode, Gl.CompareToReference);
        return made;
    }

    /// <summary>A square of bytes, each of which a shader reads as the opacity of white.</summary>
    public static GpuTexture Coverage(int side)
    {
        var made = new GpuTexture(repeats: false);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Red8, side, side, 0, Gl.Red, Gl.UnsignedByte, null);
        // Red, green and blue read as one and alpha reads the stored byte, so 128 gives white at
        // about half opacity.
        Set(Gl.SwizzleRed, Gl.One);
        Set(Gl.SwizzleGreen, Gl.One);
        Set(Gl.SwizzleBlue, Gl.One);
        Set(Gl.SwizzleAlpha, Gl.Red);
        return made;
    }

    public void ReplaceCoverage(int side, int firstRow, int rows, ReadOnlySpan<byte> whole)
    {
        Bind();
        // The span holds the whole square, so skipped rows are sliced off: with side 256 and first
        // row 10, reading starts at byte 2560.
        fixed (byte* pixels = whole[(firstRow * side)..])
        {
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, firstRow, side, rows, Gl.Red, Gl.UnsignedByte, pixels);
        }
    }

    public void Fill(int width, int height, ReadOnlySpan<byte> rgba)
    {
        Bind();
        fixed (byte* pixels = rgba)
        {
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        }
    }

    public void Bind(Sampler sampler = Sampler.Picture)
    {
        // The sampler's number is its texture unit. The default is the picture's unit, so filling
        // a texture also displaces what was bound there.
        Gl.ActiveTexture(Gl.Texture0 + (int)sampler);
        Gl.BindTexture(Gl.Texture2D, Name);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Name);

    private static void Set(int parameter, int value) => Gl.TexParameteri(Gl.Texture2D, parameter, value);
}
