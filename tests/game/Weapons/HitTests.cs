/*
 * Checks what a hit takes from a soldier by place, distance, mode and weapon. The range tests aim
 * Ann at a height on Bob and compare HarmOf for both players, so her own 0 is checked along with
 * his loss; the fall-off test calls a gun's damage calculation directly, without a match.
 */
using static Skirmline.Game.Tests.FiringRange;

namespace Skirmline.Game.Tests;

public sealed class HitTests
{
    private const float Chest = 1.25f;

    /// <summary>
    /// In FFA, going from 10 to 80 away lowers a chest hit from 26 to 19. HCTDM multiplies the
    /// chest hit by 2.5, 26 to 65, but leaves the shot at 1.68 at 50.
    /// </summary>
    [Theory]
    [InlineData(GameMode.FFA, 10, Chest, 26)]
    [InlineData(GameMode.FFA, 10, 1.68f, 50)]
    [InlineData(GameMode.FFA, 80, Chest, 19)]
    [InlineData(GameMode.HCTDM, 10, Chest, 65)]
    [InlineData(GameMode.HCTDM, 10, 1.68f, 50)]
    public void AnAimedShotHurtsByPlaceDistanceAndMode(GameMode mode, float distance, float height, int damage)
    {
        using var range = new FiringRange(mode, distance);
        range.Ann.App.Input.Press(Key.MouseRight);
        range.Session.Run(0.6f);
        range.Ann.Face(At(distance, height));

        Assert.Equal([0, damage], range.HarmOf(() => range.Ann.Tap(Key.MouseLeft)));
    }

    [Fact]
    public void DamageFallsOffFromTheNearRangeDownToItsLeast()
    {
        using var test = new TestApp();
        var gun = new Node("Gun");
        gun.SetActive(false);
        var rifle = gun.Add(new nk_Gun { Info = new() { Damage = 30, MinDamage = 10, MinRange = 20, Range = 100 } });

        // The gun stands at the origin, so far is the distance. Below 20 the damage stays 30; at
        // 50 it is 30 * (100 - 50) / 100 = 15; at 80 the same sum gives 6, which is raised to the
        // least, 10.
        var damages = new[] { 10, 19.9f, 50, 80, 150 }.Select(
            far => rifle.CalculatePlayerDamage(new Node("Target") { Position = Vector3.Forward * far }));

        Assert.Equal([30, 30, 15, 10, 10], damages);
    }

    [Fact]
    public void AKnifeReachesOnlyWhatIsNearAndNobodyShootsHimself()
    {
        using var range = new FiringRange(GameMode.FFA, 5);
        // Almost straight down, so that the shots pass Ann's own body.
        range.Ann.Face(At(0.01f, -5));
        Assert.Equal([0, 0], range.HarmOf(() => range.Ann.Hold(0.5f, Key.MouseLeft)));

        range.Arm("Field Knife");
        range.Ann.Face(At(5, Chest));
        Assert.Equal([0, 0], range.HarmOf(() => range.Ann.Tap(Key.V)));

        range.Ann.StandAt(At(3));
        range.Session.Run(0.3f);
        range.Ann.Face(At(5, Chest));
        Assert.Equal([0, 75], range.HarmOf(() => range.Ann.Tap(Key.V)));
    }
}
