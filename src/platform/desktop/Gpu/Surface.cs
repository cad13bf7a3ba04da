/*
 * Wraps a framebuffer with its size and attachments, for drawing to the window or off the screen.
 * Factories create the framebuffer, which the constructor binds, and chain With calls that attach
 * textures or renderbuffers to it while it is bound. Bind or Clear makes a surface the current
 * target, CopyTo and Read take its colours elsewhere, and Dispose frees the framebuffer with
 * everything attached. Fit and Release manage a surface kept in a caller's field.
 */
namespace Skirmline.Desktop;

/// <summary>Something to draw on: the window, or a picture off the screen.</summary>
internal sealed class Surface : IDisposable
{
    private const int Samples = 4;

    /// <summary>
    /// The renderbuffers this surface owns, kept only so that Dispose can free them.
    /// </summary>
    private readonly List<int> buffers = [];
    private readonly int frame;

    private Surface(int frame, int width, int height)
    {
        (this.frame, Width, Height) = (frame, width, height);
        // With attaches to the bound framebuffer, so binding here is what lets the factories
        // chain.
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>What was drawn; none for the window and for a multisampled surface.</summary>
    public GpuTexture? Picture { get; private set; }

    /// <summary>
    /// Frame 0 is the window's own framebuffer, which the driver provides; deleting name 0 is
    /// silently ignored.
    /// </summary>
    public static Surface OfWindow(int width, int height) => new(0, width, height);

    public static Surface Flat(int width, int height) =>
        Offscreen(width, height).With(Gl.ColorAttachment, GpuTexture.Blank(width, height));

    public static Surface WithDepth(int width, int height) =>
        Flat(width, height).With(Gl.DepthAttachment, Gl.Depth24, samples: 0);

    public static Surface Multisampled(int width, int height) => Offscreen(width, height)
        .With(Gl.ColorAttachment, Gl.Rgba8, Samples)
        .With(Gl.DepthAttachment, Gl.Depth24, Samples);

    public static Surface ForShadows(int width, int height)
    {
        var surface = Offscreen(width, height).With(Gl.DepthAttachment, GpuTexture.Depths(width, height));
        // There is no colour attachment, so drawing and reading of colours are turned off; the
        // framebuffer would otherwise count as incomplete. The setting stays with this
        // framebuffer.
        Gl.DrawBuffer(Gl.Zero);
        Gl.ReadBuffer(Gl.Zero);
        return surface;
    }

    /// <summary>Keeps the surface in the slot if it has that size, else makes one in its place.</summary>
    public static Surface Fit(ref Surface? slot, int width, int height, Func<int, int, Surface> make)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // The wanted size was raised to at least 1 by 1, so a minimised window of 0 by 0 keeps a
        // valid surface. The factory must return exactly the size it is given, or every call would
        // build anew.
        if (slot is null || slot.Width != width || slot.Height != height)
        {
            slot?.Dispose();
            slot = make(width, height);
        }

        return slot;
    }

    public static void Release(ref Surface? slot)
    {
        slot?.Dispose();
        slot = null;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, frame);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Binds the surface and clears its depths, and its colours too when one is given.</summary>
    public void Clear(Color? color = null)
    {
        Bind();
        // Clearing obeys the depth mask, which Pipeline.Set turns off for blended materials, so
        // without this the old depths could survive.
        Gl.DepthMask(1);
        if (color is { } fill)
        {
            Gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        }

        // The unused stencil shares its memory with the depths; sparing it would turn a plain fill into a merge.
        Gl.Clear(Gl.DepthBit | Gl.StencilBit | (color is null ? 0 : Gl.ColorBit));
    }

    public void CopyTo(Surface target)
    {
        target.Bind();
        // Binding the target sets both the reading and the drawing side, so the source must be
        // bound for reading afterwards. The target stays the one drawn to, with its viewport.
        Gl.BindFramebuffer(Gl.ReadFramebuffer, frame);
        // Equal sizes copy pixel for pixel. A multisampled source needs a target of equal size,
        // because the driver cannot resolve and scale in one step.
        var filter = target.Size == Size ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, target.Width, target.Height, Gl.ColorBit, filter);
    }

    public unsafe Snapshot Read()
    {
        Bind();
        // Four bytes a pixel, with the bottom row first as the driver delivers it. The surface
        // must not be multisampled, since its pixels cannot be read directly.
        var pixels = new byte[Width * Height * 4];
        fixed (byte* first = pixels)
        {
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        }

        return new Snapshot(Width, Height, pixels);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, frame);
        buffers.ForEach(buffer => Gl.Delete(Gl.DeleteRenderbuffers, buffer));
        Picture?.Dispose();
    }

    private static Surface Offscreen(int width, int height) => new(Gl.Create(Gl.GenFramebuffers), width, height);

    private Surface With(int attachment, GpuTexture texture)
    {
        // The surface takes ownership of the texture and disposes it with itself.
        Picture = texture;
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture.Name, 0);
        return this;
    }

    private Surface With(int attachment, int storage, int samples)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        buffers.Add(buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        // Zero samples gives ordinary storage. The size matches the surface, as do the textures
        // that the factories attach.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return this;
    }
}
