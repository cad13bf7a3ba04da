/*
 * Checks that the kill camera leaves its parent and settles behind the body, short of any wall.
 */
namespace Skirmline.Game.Tests;

public sealed class KillCamTests
{
    [Theory]
    [InlineData(5, 2)]
    [InlineData(1, 1)]
    public void TheKillCameraBacksAwayFromTheBodyUpToAWall(float wall, float backAway)
    {
        using var test = new TestApp();
        // The unit box is centred half a unit beyond the distance, so its near face lies at -5 or
        // -1; the camera stops at 2 or 1.
        new Node("Wall") { Position = new Vector3(0, 0, -wall - 0.5f) }.Add(new BoxCollider { Size = Vector3.One });
        var view = new Node("Death view");
        var camera = view.AddChild("Kill camera");
        camera.SetActive(false);
        camera.Add(new nk_KillCam { Provide = view });
        camera.SetActive(true);
        test.Step(300);

        Assert.Null(camera.Parent);
        Assert.InRange(Vector3.Distance(new Vector3(0, -0.3f, -backAway), camera.Position), 0, 0.01f);
    }
}
