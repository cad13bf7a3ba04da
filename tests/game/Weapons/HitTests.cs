using static Skirmline.Game.Tests.FiringRange;

namespace Skirmline.Game.Tests;

public sealed class HitTests
{
    private const float Chest = 1.25f;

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

        var damages = new[] { 10, 19.9f, 50, 80, 150 }.Select(
            far => rifle.CalculatePlayerDamage(new Node("Target") { Position = Vector3.Forward * far }));

        Assert.Equal([30, 30, 15, 10, 10], damages);
    }

    [Fact]
    public void AKnifeReachesOnlyWhatIsNearAndNobodyShootsHimself()
    {
        using var range = new FiringRange(GameMode.FFA, 5);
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

    [Theory]
    [InlineData(GameMode.TDM, false, true, false)]
    [InlineData(GameMode.FFA, false, true, true)]
    [InlineData(GameMode.FFA, true, false, true)]
    public void ABlastHurtsItsMakerAndSparesFriendsAndWhoeverHasCover(GameMode mode, bool wall, bool hurtsBob, bool hurtsCy)
    {
        using var range = new FiringRange(mode, 6, 4);
        range.Players[2].StandAt(At(3) + (Vector3.Right * 3));
        if (wall)
        {
            range.AddBlock(At(5), new Vector3(4, 6, 0.3f));
        }

        range.Session.Run(1);
        var harm = range.HarmOf(() => range.Ann.Do(() => CustomPoolManager.Instance.SpawnExplosionPool(
            Explosions.Grenade.Name, At(3), Quaternion.Identity, blast => blast.SetUp("Frag Grenade", 100, false))));

        Assert.InRange(harm[0], 53, 55);
        Assert.Equal((hurtsBob, hurtsCy), (harm[1] > 0, harm[2] > 0));
    }

    [Fact]
    public void ALauncherRoundBurstsOnItsTargetAndHurtsHimOnce()
    {
        using var range = new FiringRange(GameMode.FFA, 12);
        range.Arm("Mortise").Info.Damage = 80;

        var harm = range.HarmOf(() => range.Ann.Tap(Key.MouseLeft));

        Assert.Equal(0, harm[0]);
        Assert.InRange(harm[1], 65, 80);
    }

    [Fact]
    public void AThrownGrenadeComesOutOfTheStockAndBurstsInOnePlaceForAll()
    {
        using var range = new FiringRange();
        var stock = range.Ann.Read(() => range.Set.GrenadeInfo.ProductKey);
        var stored = range.Ann.Read(() => DBManager.GetPurchase(stock));

        range.Ann.Tap(Key.G);
        range.Bob.WaitUntil(() => Scene.Find<nk_Blast>() != null);
        var (real, copy) = (range.Ann.Read(Scene.Find<nk_Blast>)!, range.Bob.Read(Scene.Find<nk_Blast>)!);

        Assert.Equal((2, stored - 1), (range.Set.GrenadeCount, range.Ann.Read(() => DBManager.GetPurchase(stock))));
        Assert.Equal((false, true), (real.isNetwork, copy.isNetwork));
        Assert.InRange(real.Node.Position.Z, 12, 26);
        Assert.InRange(Vector3.Distance(real.Node.Position, copy.Node.Position), 0, 0.5f);
    }
}
