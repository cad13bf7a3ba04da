/*
 * Checks one camera's projection, frustum and culling against numbers worked out by hand. The
 * constructor's pose looks along +X from (1, 2, 3), with -Z to the right. The tests measure their
 * distances from that pose, and xUnit builds a fresh app and camera for each case.
 */
namespace Skirmline.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly Camera camera;

    public CameraTests() => camera = new Node("Eye") { Position = new(1, 2, 3), Euler = new(0, 90, 0) }
        .Add(new Camera { FieldOfView = 90, OrthographicSize = 10, FarClip = 100 });

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PointsRaysAndTheMatrixAgree(bool orthographic)
    {
        camera.Orthographic = orthographic;
        var upAndRight = new Vector3(11, 7, -2);

        var viewport = camera.WorldToViewport(upAndRight);
        var screen = viewport * new Vector3(camera.PixelSize, 1);
        var clip = Vector4.Transform(upAndRight, camera.ViewProjection);
        var ray = camera.ViewportToRay(viewport.XY);

        // The point is 10 ahead, 5 up and 5 to the right, where both projections see 10 up and
        // down. So x is 640 + 5 / 10 * 360 = 820 and y is 360 + 180 = 540.
        AssertNear(new Vector3(820, 540, 10), screen);
        AssertNear(screen with { Z = 0 }, new((clip.X / clip.W * 640) + 640, (clip.Y / clip.W * 360) + 360, 0));
        AssertNear(upAndRight, camera.ViewportToWorld(viewport));
        AssertNear(upAndRight, ray.At(Vector3.Distance(ray.Origin, upAndRight)));
    }

    /// <summary>
    /// The boxes are 2 wide. The second has its centre 10.9 up, above the view's 10 at that depth,
    /// but its lower edge still reaches in.
    /// </summary>
    [Theory]
    [InlineData(11, 2, 3, true)]
    [InlineData(11, 12.9f, 3, true)]
    [InlineData(11, 15, 3, false)]
    [InlineData(11, 2, -25, false)]
    [InlineData(-9, 2, 3, false)]
    [InlineData(103, 2, 3, false)]
    public void TheFrustumHoldsWhatReachesIntoView(float x, float y, float z, bool seen) =>
        Assert.Equal(seen, camera.Frustum.Intersects(Bounds.Around(new Vector3(x, y, z), new Vector3(2))));

    [Fact]
    public void LayersAreCulledByMaskAndDistance()
    {
        (camera.SeenLayers, camera.LayerRanges) = (LayerMask.All.Without(3), [0, 20, 40]);
        var thirtyAway = Bounds.Around(new Vector3(31, 2, 3), Vector3.One);

        // Layer 1 ends at 20 and layer 3 is masked out. A range of 0, or none given as for layer
        // 4, sets no limit.
        Assert.Equal([0, 2, 4], Enumerable.Range(0, 5).Where(layer => camera.Draws(layer, thirtyAway)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
