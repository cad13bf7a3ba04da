/*
 * Draws the sky in one screen-wide pass that turns each pixel into a direction through the
 * camera's lens and rotation, and relies on the opaque meshes being in the depth buffer already.
 */
namespace Skirmline.Desktop;

/// <summary>Fills what nothing opaque has covered with the gradient, the sun and drifting clouds.</summary>
internal sealed class SkyPainter(GpuStore store) : IDisposable
{
    private const float DriftPerSecond = 0.0012f;
    private const float ClearDensity = 0.72f;
    private const float OvercastDensity = 0.2f;

    private readonly GpuTexture clouds = GpuTexture.Of(CloudPattern.Texture, mipmaps: false);

    public void Draw(Camera camera, Atmosphere air)
    {
        var spread = MathF.Tan(camera.FieldOfView * Maths.DegreesToRadians / 2);
        var lens = Matrix4x4.CreateScale(spread * camera.Aspect, spread, 1);
        var shader = store.Use("sky");
        shader.Set(Uniform.Unproject, lens * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation));
        // The drift wraps to 0 after about 833 seconds, which keeps the number small and precise.
        shader.Set(Uniform.TowardSun, air.TowardSun, Clock.Time * DriftPerSecond % 1);
        shader.Set(Uniform.Sun, air.Sun);
        shader.Set(Uniform.Horizon, air.Horizon);
        shader.Set(Uniform.Zenith, air.Zenith);
        // Half cover gives 0.46. No cover gives 1 instead of 0.72, so that a clear sky has no
        // clouds.
        var threshold = air.CloudCover > 0 ? Maths.Lerp(ClearDensity, OvercastDensity, air.CloudCover) : 1;
        shader.Set(Uniform.Clouds, air.Clouds.Rgb, threshold);
        clouds.Bind();
        Pipeline.Set(Blend.Opaque, testsDepth: true);
        // The sky is tested against depth but leaves none of its own.
        Gl.DepthMask(0);
        store.Screen.Draw();
    }

    public void Dispose() => clouds.Dispose();
}
