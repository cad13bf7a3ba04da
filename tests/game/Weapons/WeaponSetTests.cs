/*
 * Puts one soldier through healing, aiming, weapon switching, shooting and gun race in a simulated
 * match. Each test builds its own FiringRange, works the player through key taps and aimed looks,
 * lets the session run for some seconds and then reads the weapon set and the player's screen.
 * Checks made straight after a tap and checks made after a run differ on purpose, since several
 * results arrive only with time.
 */
using static Skirmline.Game.Tests.FiringRange;

namespace Skirmline.Game.Tests;

public sealed class WeaponSetTests
{
    [Fact]
    public void AHealKitNeedsAWoundLeavesTheWeaponInTheHandsAndThenCoolsDown()
    {
        using var range = new FiringRange();
        var health = range.Ann.Soldier.PDM;
        range.Ann.Tap(Key.H);
        Assert.Equal(5, range.Set.HealCount);

        // The tap at full health left all five kits. After this wound the same key spends one, so
        // the count goes from 5 to 4.
        range.Ann.Do(() => health.GetFallDamage(90));
        range.Ann.Tap(Key.H);
        Assert.Equal((4, true, true), (range.Set.HealCount, range.Gun.Node.IsActive, range.Gun.CanFire));
        range.Session.Run(1.5f);
        range.Ann.Tap(Key.H);
        Assert.Equal(4, range.Set.HealCount);

        range.Ann.WaitUntil(() => health.health >= health.maxhealth, seconds: 4);
    }

    [Fact]
    public void TheCrosshairKeepsItsColourUntilItsRayMeetsSomethingElse()
    {
        using var range = new FiringRange(GameMode.FFA, 8);
        var arm = range.Ann.Hub.Crosshair.Crosshairs[nk_UCrosshair.CrossStyle].m_Graphics[0];
        range.Ann.Face(At(8, height: 1.1f));
        range.Session.Run(0.5f);
        // The colour is remembered instead of being compared with a constant. Aiming at height 30
        // must leave exactly this value, and only the low aim at height -1 turns the arm white.
        var red = range.Ann.Read(() => arm.Color);
        Assert.NotEqual(Color.White, red);

        range.Ann.Face(At(8, height: 30));
        range.Session.Run(0.5f);
        Assert.Equal(red, range.Ann.Read(() => arm.Color));

        range.Ann.Face(At(4, height: -1));
        range.Session.Run(0.5f);
        Assert.Equal(Color.White, range.Ann.Read(() => arm.Color));
    }

    [Fact]
    public void ASwitchNamesTheNewWeaponAtOnceAndShowsItAfterTheHideAndTheLastSwitchDecides()
    {
        using var range = new FiringRange();
        // The first gun is captured before the tap, because range.Gun follows the current weapon.
        var (set, primary) = (range.Set, range.Gun);
        range.Ann.Tap(Key.Q);
        Assert.Equal((1, true), (set.m_Current, range.Ann.Read(() => primary.Node.IsActive)));

        // This tap comes while the first gun is still visible, so two switches overlap and only
        // index 2 may end up shown.
        range.Ann.Tap(Key.Q);
        range.Session.Run(1);
        Assert.Equal((2, GunType.Knife), (set.m_Current, range.Gun.Info.Type));
        Assert.Same(range.Gun.Node, Assert.Single(set.PlayerEquip, gun => gun!.Node.IsActive)!.Node);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void AShotAtHisOwnFeetRaisesDustOnlyAtTheHighestEffectLevel(int level, float opacity)
    {
        using var range = new FiringRange();
        range.Ann.Do(() => AllOptions.Instance.OnChangeEffect(level));
        range.Ann.Face(At(0.15f));
        range.Ann.Hold(0.5f, Key.MouseLeft);
        // The raw opacity may exceed 1, so it is clamped before the comparison.
        Assert.Equal(opacity, Maths.Clamp01(range.Ann.Hub.DustScreen.Opacity));

        range.Session.Run(3.1f);
        Assert.Equal(0, range.Ann.Hub.DustScreen.Opacity);
    }

    [Fact]
    public void InGunGameASecondKillChangesTheOnlyWeaponAndNothingIsDropped()
    {
        using var range = new FiringRange(GameMode.GR, 4);
        var first = range.Gun.GunID;
        range.Ann.Do(() => nk_UIReferences.Instance!.GunRace.GetNextGun());
        range.Ann.Tap(Key.Q);
        range.Ann.Tap(Key.G);
        range.Ann.Face(At(4, height: 1.1f));

        range.Ann.App.Input.Press(Key.MouseLeft);
        range.Ann.WaitUntil(() => nk_GunManager.Instance!.CurrentGun!.GunID != first, seconds: 4);
        range.Session.Run(1.5f);

        Assert.Same(range.Gun, Assert.Single(range.Set.PlayerEquip, gun => gun is not null));
        // The mouse button is still pressed, so the new weapon must have fired at least once: the
        // upper bound is one below a full clip.
        Assert.InRange(range.Gun.bulletsLeft, 0, range.Gun.bulletsPerClip - 1);
        Assert.Equal(3, range.Set.GrenadeCount);
        Assert.Empty(range.Ann.Read(() => nk_RoomMenu.Instance.ItemManager.ScenePickUpObj));
    }
}
