namespace Skirmline.Desktop;

/// <summary>Draws one picture across the bound surface.</summary>
internal sealed class PicturePainter(GpuStore store) : IDisposable
{
    private readonly QuadStream quad = new();

    public void Stretch(GpuTexture picture, float opacity) =>
        Draw(picture, Vector3.Zero, Vector3.Right, Vector3.Up, Matrix4x4.Identity, opacity);

    /// <summary>Lays the picture on a parallelogram in the world.</summary>
    public void Draw(
        GpuTexture picture, Vector3 centre, Vector3 right, Vector3 up, in Matrix4x4 view, float opacity = 1)
    {
        store.Use("flat").Set(Uniform.ViewProjection, view);
        picture.Bind();
        Pipeline.Set(Blend.Transparent);
        quad.Add(centre, right, up, Color.White.WithAlpha(opacity));
        quad.Send().Draw();
    }

    public void Dispose() => quad.Dispose();
}
