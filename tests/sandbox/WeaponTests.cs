/*
 * Checks the loading, firing and effects of each kind of weapon. A test draws the weapon, often
 * sets its loaded rounds and reserve directly, then works the trigger or reload key and compares
 * rounds, cases, models or sounds. The reserve is held both by the gun and by the selector, so
 * tests that change it and then rely on the selector set both.
 */
namespace Skirmline.Sandbox.Tests;

public sealed class WeaponTests : RangeTest
{
    /// <summary>
    /// A reload takes a full 25 from the reserve and loses what was loaded: 15 and 200 become 25
    /// and 175. A reserve of 7 loads just 7. A full magazine or an empty reserve leaves both
    /// numbers alone.
    /// </summary>
    [Theory]
    [InlineData(15, 200, 25, 175)]
    [InlineData(15, 7, 7, 0)]
    [InlineData(25, 200, 25, 200)]
    [InlineData(15, 0, 15, 0)]
    public void AReloadDropsWhatTheMagazineHeld(int loaded, int reserve, int loadedAfter, int reserveAfter)
    {
        var gun = Draw<GenericShooter>();
        (gun.currentammo, gun.ammo) = (loaded, reserve);
        Selector.UpdateCurrentWeaponAmmo(reserve);
        Reload(gun);
        Assert.Equal($"{loadedAfter} / {reserveAfter}", Selector.ammotext.Value);
    }

    [Fact]
    public void AHeldTriggerEmptiesTheMagazineAndThenItIsChanged()
    {
        var gun = Draw<AutoShooter>();
        Keys.Press(Key.MouseLeft);
        Run(1);
        // One second of fire takes about ten of the 30 rounds.
        Assert.InRange(gun.currentammo, 19, 21);
        // R is never pressed: running dry starts the reload by itself, during which the clip is
        // hidden and climbing is barred.
        RunUntil(() => gun.isreloading);
        Assert.Equal((0, false, false), (gun.currentammo, gun.clipShell.IsSetActive, Player.canclimb));
    }

    [Fact]
    public void ADryWeaponReloadsAgainAfterAPickUpWhichAlsoReachesTheOthers()
    {
        Draw<ShotgunShooter>();
        var gun = Draw<AutoShooter>();
        (gun.currentammo, gun.ammo) = (0, 0);
        Selector.UpdateCurrentWeaponAmmo(0);
        Hold(Key.MouseLeft, 0.2f);
        StandAt(FiringRange.AmmoPlaces[0]);
        Run(3);
        // The pick-up brings 90 rounds, of which the dry gun loads 30 without a press of R.
        Assert.Equal((30, 60), (gun.currentammo, gun.ammo));
        Assert.Equal(56, Draw<ShotgunShooter>().ammo);
    }

    [Fact]
    public void AReloadThatIsCutShortFreesTheHandsAndStartsAgain()
    {
        var gun = Draw<AutoShooter>();
        gun.currentammo = 3;
        Tap(Key.R, 0.3f);
        Draw<knifeWeapon>();
        Assert.Equal((true, 3, ""), (Player.canclimb, gun.currentammo, Selector.ammotext.Value));
        // Drawing the gun again resumes the reload without R. The 3 old rounds are dropped and a
        // full 30 come out of 180, leaving 150.
        Draw<AutoShooter>();
        RunUntil(() => !gun.isreloading);
        Assert.Equal((30, 150), (gun.currentammo, gun.ammo));
    }

    [Fact]
    public void TheShotgunIsPumpedAfterEveryShotButTheLastAndAfterLoadingFromEmpty()
    {
        var gun = Draw<ShotgunShooter>();
        (gun.currentammo, gun.ammo) = (3, 2);
        // Cases are gathered at every step, so one that has left the scene by the end still
        // counts, and a case seen twice counts once.
        var cases = new HashSet<shell>();
        RunTo(() => gun.isreloading, Key.MouseLeft);
        // Three shots eject two cases, since the last shot is not pumped. The pump after loading
        // from empty throws out the third.
        Assert.Equal(2, cases.Count);
        RunTo(() => !gun.isreloading, Key.None);
        Assert.Equal((3, 2, 0), (cases.Count, gun.currentammo, gun.ammo));

        void RunTo(Func<bool> end, Key held)
        {
            Keys.Press(held);
            RunUntil(() =>
            {
                cases.UnionWith(Scene.FindAll<shell>());
                return end();
            });
            Keys.Release(held);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    public void TheRifleWorksItsBoltOnlyAfterAReloadFromEmpty(int loaded, int cases)
    {
        var gun = Draw<SniperShooter>();
        gun.currentammo = loaded;
        Reload(gun);
        Assert.Equal((5, 25, cases), (gun.currentammo, gun.ammo, Scene.FindAll<shell>().Count));
    }

    [Fact]
    public void TheRevolverKeepsItsCasesUntilItIsOpenedAndLoadsRoundByRound()
    {
        var gun = Draw<RevolverShooter>();
        Hold(Key.MouseLeft, 1.5f);
        Run(0.5f);
        // Four of six rounds are fired, yet no case has dropped. Opening the cylinder then drops
        // all four and hides the spent rounds, while bullet5 stays because it is still loaded.
        Assert.Equal((2, 0), (gun.currentammo, Scene.FindAll<shell>().Count));
        Tap(Key.R, 0.7f);
        Assert.Equal(
            (4, false, true), (Scene.FindAll<shell>().Count, gun.bullet4.IsSetActive, gun.bullet5.IsSetActive));
        RunUntil(() => !gun.isreloading);
        Assert.Equal((6, 44, true), (gun.currentammo, gun.ammo, gun.bullet1.IsSetActive));
    }

    [Fact]
    public void TheMachineGunShowsItsLastRoundsAndOnlyItsChainLoops()
    {
        var gun = Draw<LMGshooter>();
        gun.currentammo = 2;
        Keys.Press(Key.W);
        Keys.Press(Key.LeftShift);
        Run(0.8f);
        Assert.Equal((true, false), (gun.bullet3.IsSetActive, gun.bullet4.IsSetActive));
        Assert.Contains(AudioMixer.Current.Voices, voice => voice.Loops && voice.Clip == gun.chainSound);
        // Running blocks the fire, so W has to come up before the trigger can work.
        Keys.Release(Key.W);
        Keys.Press(Key.MouseLeft);
        RunUntil(() => gun.currentammo == 0);
        Assert.Equal((true, false), (gun.isreloading, gun.bullet1.IsSetActive));
        Assert.DoesNotContain(AudioMixer.Current.Voices, voice => voice.Loops);
    }

    [Fact]
    public void ThePistolsFireInTurn()
    {
        var guns = Draw<akimboShooter>();
        Tap(Key.MouseLeft, 0.3f);
        Tap(Key.MouseLeft, 0.035f);
        // The second flash is caught 0.035 seconds after its shot, by when the first has gone out.
        // Two single shots leave 22 of 24 rounds.
        Assert.Equal((false, true, 22), (guns.muzzle1.IsSetActive, guns.muzzle2.IsSetActive, guns.currentammo));
    }

    [Fact]
    public void TheFlameBurnsFuelByTheSecondAndSetsOffADrum()
    {
        var torch = Draw<FlameThrower>();
        var drum = Scene.Find<explosive>()!;
        StandAt(drum.Node.Position + new Vector3(-0.3f, 0, -6.5f), pitch: -12);
        Hold(Key.MouseLeft, 3);
        Assert.Equal(25, torch.currentammo, 0.2f);
        // The variable still holds its reference, so this relies on the type's own == operator,
        // which treats a destroyed object as null. A plain reference check would fail.
        Assert.True(drum == null);
    }

    [Fact]
    public void GrenadesAreASecondApartAndBurstLikeSlugs()
    {
        Draw<GrenadierShooter>();
        Tap(Key.G, 0.9f);
        // This second throw comes too early and is ignored, so the count drops only from 10 to 9.
        // The two explosions at the end are one grenade and one slug.
        Tap(Key.G);
        Assert.Equal(9, Selector.grenade);
        Tap(Key.MouseLeft, 2.5f);
        Assert.Equal(2, Named("Explosion").Count);
    }
}
