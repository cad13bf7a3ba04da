/*
 * Holds one indexed triangle mesh in three driver objects: a vertex array, a vertex buffer and an
 * index buffer. The constructor creates them and records the vertex layout, Fill uploads the data
 * and sets the index count, and Draw then draws all of it or a range. Fill can be called again to
 * replace the contents.
 */
namespace Skirmline.Desktop;

/// <summary>Triangles in the graphics driver's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly int array = Gl.Create(Gl.GenVertexArrays);
    private readonly int vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly int indexBuffer = Gl.Create(Gl.GenBuffers);

    public GpuMesh()
    {
        // The vertex array records the index buffer and the attribute layout bound here, so Draw
        // needs to bind only the array.
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.IndexBuffer, indexBuffer);
        Vertex.Describe();
    }

    public int IndexCount { get; private set; }

    public static GpuMesh Of(MeshData data)
    {
        var vertices = new Vertex[data.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            // Positions sets the vertex count, so the other three must hold at least as many
            // items.
            vertices[i] = new Vertex(data.Positions[i], data.Uvs[i], data.Colors[i], data.Normals[i]);
        }

        return new GpuMesh().Fill(vertices, data.Indices);
    }

    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int usage = Gl.StaticDraw)
    {
        Gl.BindVertexArray(array);
        // The vertex array does not keep this binding, unlike that of the index buffer, so the
        // upload has to renew it.
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        Send(Gl.VertexBuffer, vertices, usage);
        Send(Gl.IndexBuffer, indices, usage);
        IndexCount = indices.Length;
        return this;
    }

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(array);
        // The driver takes the start in bytes: first index 6 becomes offset 24.
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    }

    private static void Send<T>(int buffer, ReadOnlySpan<T> items, int usage)
        where T : unmanaged
    {
        fixed (T* first = items)
        {
            Gl.BufferData(buffer, items.Length * sizeof(T), first, usage);
        }
    }
}
