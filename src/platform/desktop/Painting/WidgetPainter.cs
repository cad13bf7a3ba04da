/*
 * Turns an app's widgets into one mesh and draws it batch by batch. Each frame the draw list is
 * rebuilt, the changed rows of its coverage atlas are uploaded, and its corners are converted by
 * Send. Batches without a texture of their own use the atlas. The surface must be bound
 * beforehand.
 */
using System.Runtime.InteropServices;

namespace Skirmline.Desktop;

/// <summary>Blends an app's widgets over the bound surface.</summary>
internal sealed class WidgetPainter(GpuStore store) : IDisposable
{
    private readonly DrawList list = new();
    private readonly GpuTexture atlas = GpuTexture.Coverage(CoverageAtlas.Size);
    private readonly GpuMesh mesh = new();
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public void Draw(App app)
    {
        list.Build(app);
        // Comes before the early return, so that changed rows reach the texture even in a frame
        // without vertices.
        var (firstRow, rows) = list.Atlas.TakeChangedRows();
        if (rows > 0)
        {
            atlas.ReplaceCoverage(CoverageAtlas.Size, firstRow, rows, list.Atlas.Pixels);
        }

        if (list.Vertices.IsEmpty)
        {
            return;
        }

        Send(list.Vertices);
        var size = app.Display.Size;
        // The origin is the bottom left corner, and y runs upwards.
        var toClip = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, size.X, 0, size.Y, -1, 1);
        store.Use("flat").Set(Uniform.ViewProjection, toClip);
        Pipeline.Set(Blend.Transparent);
        foreach (var batch in list.Batches)
        {
            (batch.Texture is null ? atlas : store.Texture(batch.Texture)).Bind();
            mesh.Draw(batch.First, batch.Count);
        }
    }

    public void Dispose()
    {
        atlas.Dispose();
        mesh.Dispose();
    }

    private void Send(ReadOnlySpan<DrawVertex> corners)
    {
        vertices.Clear();
        foreach (ref readonly var corner in corners)
        {
            // Red takes the lowest byte: R 255 and A 128 alone make 0x800000FF.
            var color = (uint)(corner.R | (corner.G << 8) | (corner.B << 16) | (corner.A << 24));
            vertices.Add(new Vertex { Position = new Vector3(corner.Position, 0), Uv = corner.Uv, Color = color });
        }

        // The corners already form triangles in order, so the indices just count up. The list only
        // grows: after 300 corners, a frame of 120 uses its first 120.
        while (indices.Count < vertices.Count)
        {
            indices.Add(indices.Count);
        }

        var inOrder = CollectionsMarshal.AsSpan(indices)[..vertices.Count];
        mesh.Fill(CollectionsMarshal.AsSpan(vertices), inOrder, Gl.StreamDraw);
    }
}
