/*
 * Steps camera shakes through their fades and checks both the reported state and the pose left on
 * the node. Most tests drive a CameraShaker directly; one goes through nk_CameraShaker, whose
 * damage jolt turns the camera itself. Being at rest means a zero position or identity rotation.
 */
namespace Skirmline.Game.Tests;

public sealed class ShakeTests
{
    [Fact]
    public void A_single_shake_swells_and_dies_down()
    {
        using var test = new TestApp();
        var shaker = new Node("Shaker").Add<CameraShaker>();
        var shake = shaker.ShakeOnce(5, 10, fadeInTime: 1, fadeOutTime: 2);

        test.Run(0.25f);
        Assert.Equal(CameraShakeState.FadingIn, shake.CurrentState);
        // Fades run at twice their nominal speed: a quarter of a second into a one-second fade
        // gives 0.5. The fade-in thus ends at 0.5 s and the two-second fade-out at about 1.5 s,
        // just before the last check at 1.6 s.
        Assert.Equal(0.5f, shake.NormalizedFadeTime, tolerance: 0.06f);
        test.Run(0.75f);
        Assert.Equal(CameraShakeState.FadingOut, shake.CurrentState);
        Assert.NotEqual(Vector3.Zero, shaker.Node.LocalPosition);
        test.Run(0.6f);
        Assert.Equal(CameraShakeState.Inactive, shake.CurrentState);
        Assert.Equal(Vector3.Zero, shaker.Node.LocalPosition);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.5f, false)]
    public void A_held_shake_lasts_until_it_fades_and_returns_only_if_kept(float fade, bool deleted)
    {
        using var test = new TestApp();
        var shaker = new Node("Shaker").Add<CameraShaker>();
        var shake = shaker.StartShake(5, 10, fade);
        shake.DeleteOnInactive = deleted;

        test.Run(2);
        Assert.Equal(CameraShakeState.Sustained, shake.CurrentState);
        // The fade value stops near 1 while the shake is held, however long it lasts.
        Assert.InRange(shake.NormalizedFadeTime, 1, 1.05f);
        shake.StartFadeOut(fade);
        test.Run(1);
        Assert.Equal(Vector3.Zero, shaker.Node.LocalPosition);
        // Fading in again can move the node only if the shaker still holds the shake, which
        // DeleteOnInactive decides once it has gone inactive.
        shake.StartFadeIn(fade);
        test.Run(1);
        Assert.Equal(deleted, shaker.Node.LocalPosition == Vector3.Zero);
    }

    [Fact]
    public void A_reset_during_a_damage_jolt_leaves_the_view_at_rest()
    {
        using var test = new TestApp();
        var camera = new Node("Camera");
        var rig = new Node("Rig").Add(new nk_CameraShaker
        {
            KickRoot = new Node("Kick"),
            MainCamera = camera,
            Shaker = new Node("Noise").Add<CameraShaker>(),
        });
        rig.OnDamageShake();
        test.Step(2);
        // Proves that the jolt had begun; otherwise the reset would have nothing to undo.
        Assert.NotEqual(Quaternion.Identity, camera.LocalRotation);
        rig.Reset();
        // Several steps, not one, so that a jolt still running after the reset would show by
        // turning the camera again.
        test.Step(10);
        Assert.Equal(Quaternion.Identity, camera.LocalRotation);
    }

    [Fact]
    public void A_shake_with_neither_fade_is_over_at_once_and_leaves_the_pose_at_rest()
    {
        using var test = new TestApp();
        var shaker = new Node("Shaker").Add<CameraShaker>();
        var shake = shaker.ShakeOnce(5, 10, fadeInTime: 0, fadeOutTime: 0);

        test.Step(1);
        Assert.Equal(CameraShakeState.Inactive, shake.CurrentState);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (shaker.Node.LocalPosition, shaker.Node.LocalRotation));
    }
}
