namespace Skirmline.Desktop;

/// <summary>The driver's copies of meshes, textures and shaders, shared by everything that draws.</summary>
internal sealed class GpuStore : IDisposable
{
    private const int FramesBetweenSweeps = 1800;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => GpuMesh.Of(mesh.Data));
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => GpuTexture.Of(texture));
    private readonly GpuCache<RenderTarget, Surface> targets =
        new(target => Desktop.Surface.WithDepth(target.Width, target.Height));

    private readonly GpuCache<(string Name, ShaderFeatures Features), Shader> shaders =
        new(key => new Shader(key.Name, key.Features));

    private int frames;

    /// <summary>One triangle that covers the whole of clip space, with texture coordinates 0 to 1 across it.</summary>
    public GpuMesh Screen { get; } = new GpuMesh().Fill([Corner(0, 0), Corner(0, 2), Corner(2, 0)], [0, 1, 2]);

    public GpuMesh Mesh(Mesh mesh) => meshes[mesh];

    /// <summary>A render target that no camera has drawn yet shows its own blank pixels.</summary>
    public GpuTexture Texture(Texture texture) =>
        texture is RenderTarget target && targets.Holds(target) ? targets[target].Picture! : textures[texture];

    public Surface Surface(RenderTarget target) => targets[target];

    /// <summary>Makes that shader the current one.</summary>
    public Shader Use(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        var shader = shaders[(name, features)];
        shader.Use();
        return shader;
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
        {
            meshes.Sweep();
            textures.Sweep();
            targets.Sweep();
        }
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        targets.Dispose();
        shaders.Dispose();
        Screen.Dispose();
    }

    private static Vertex Corner(float u, float v) => new(new((u * 2) - 1, (v * 2) - 1, 1), new(u, v), Color.White);
}
