/*
 * Works Ann's weapons through key presses and simulated time, and checks the rounds spent, the
 * spread and climb, the sounds and what Bob's client shows. xUnit makes a new instance of the
 * class for each test case, so each has a fresh range, with Bob 60 behind Ann until a test moves
 * him, and Dispose ends its session. A test arms a weapon, which takes a second to draw, then
 * works the keys and reads the gun's counters. Rounds fired are often counted as bulletsPerClip
 * less bulletsLeft, which is right only if the clip began full.
 */
namespace Skirmline.Game.Tests;

public sealed class FiringTests : IDisposable
{
    private readonly FiringRange range = new();

    private Client Ann => range.Ann;

    public void Dispose() => range.Dispose();

    [Fact]
    public void EachWeaponFiresAtItsOwnPace()
    {
        (string Weapon, int Rounds)[] inASecond =
            [("Kestrel", 10), ("Gnat", 17), ("Warden", 6), ("Triad", 2), ("Breaker", 2), ("Heron", 1), ("Mortise", 1)];

        // The query is lazy: the weapons are armed and fired one after another when ToArray runs
        // it, and going through it twice would fire them twice.
        var fired = inASecond.Select(row =>
        {
            var gun = range.Arm(row.Weapon);
            // Stopping just short of a second keeps out the shot due at 1.0, so a weapon with an
            // interval of 0.1 fires at 0, 0.1 and so on to 0.9, which makes ten. Triad shows two
            // because its burst of three is still under way.
            Ann.Hold(0.95f, Key.MouseLeft);
            return (row.Weapon, gun.bulletsPerClip - gun.bulletsLeft);
        });

        Assert.Equal(inASecond, fired.ToArray());
    }

    /// <summary>
    /// Pauses are in fire intervals. After 1.9 the second shot is 0.9 late and fires at once, and
    /// the third keeps its due time of 2.0, just 0.1 later, which makes three. After 2.5 the delay
    /// exceeds one interval, so the next shot waits a full interval from the press, longer than the
    /// half-second hold, which leaves two.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 3)]
    [InlineData(2.5f, 2)]
    public void AShotOverdueByLessThanItsIntervalIsOwedAndALongerPauseBanksNone(float pause, int rounds)
    {
        var gun = range.Arm("Heron");
        Ann.Tap(Key.MouseLeft);
        range.Session.Run(pause * gun.Info.FireRate);
        Ann.Hold(0.5f, Key.MouseLeft);

        Assert.Equal(gun.bulletsPerClip - rounds, gun.bulletsLeft);
    }

    /// <summary>
    /// At 30, 60 and 144 frames a second the hold takes 20, 40 and 96 frames, yet seven rounds must
    /// leave each time. Spread is compared with the run at 60, and climb must come to about half a
    /// degree a round.
    /// </summary>
    [Fact]
    public void FireSpreadAndClimbAreTheSameAtAnyFrameRate()
    {
        var runs = new[] { 30, 60, 144 }.Select(HoldFireAt).ToArray();

        Assert.All(runs, run =>
        {
            Assert.Equal(7, run.Rounds);
            Assert.Equal(runs[1].Spread, run.Spread, tolerance: 0.05f);
            Assert.InRange(run.Climb, 7 * 0.43f, 7 * 0.57f);
        });
    }

    /// <summary>
    /// A burst fires all three rounds although two are left: 2 - 3 = -1. The reserve, counted in
    /// rounds despite its name, then gives its 7, and -1 + 7 = 6 with nothing left over.
    /// </summary>
    [Fact]
    public void ABurstBegunShortTakesTheClipBelowEmptyAndTheReserveFillsWhatItCan()
    {
        var gun = range.Arm("Triad");
        (gun.bulletsLeft, gun.numberOfClips) = (2, 7);

        Ann.Tap(Key.MouseLeft);
        range.Session.Run(1.6f);
        Assert.Equal((-1, true), (gun.bulletsLeft, gun.isReloading));
        Assert.True(Ann.Sees("NO AMMO"));

        Ann.WaitUntil(() => !gun.isReloading);
        Assert.Equal((6, 0), (gun.bulletsLeft, gun.numberOfClips));
    }

    /// <summary>
    /// Shells go in one at a time, each taken from the reserve as it enters: 1 becomes 3 while 20
    /// becomes 18. The 3 seconds after the switch would show any shell that still went in.
    /// </summary>
    [Fact]
    public void AShotgunKeepsTheShellsThatWentInBeforeItWasPutAway()
    {
        var gun = range.Arm("Breaker");
        (gun.bulletsLeft, gun.numberOfClips) = (1, 20);

        Ann.Tap(Key.R);
        Ann.WaitUntil(() => gun.bulletsLeft == 3);
        Ann.Tap(Key.Q);
        range.Session.Run(3);

        Assert.Equal((3, 18), (gun.bulletsLeft, gun.numberOfClips));
    }

    [Fact]
    public void ASwitchLetsAQuickThrowFinishAndAWeaponPutAwayInTheMiddleOfAnythingWorksWhenDrawnAgain()
    {
        var burst = range.Arm("Triad");
        var grenades = range.Set.GrenadeCount;
        Ann.Tap(Key.MouseLeft);
        Ann.Tap(Key.Q);
        Ann.Tap(Key.G);
        range.Session.Run(0.3f);
        Ann.Tap(Key.Q);
        range.Session.Run(1);
        Assert.Equal((GunType.Knife, grenades - 1), (range.Gun.Info.Type, range.Set.GrenadeCount));

        Ann.Tap(Key.MouseLeft);
        Ann.Tap(Key.Q);
        range.Session.Run(1);
        // Read only after the redraw, because the burst broken off at the start may already have
        // spent rounds.
        var rounds = burst.bulletsLeft;
        Ann.Tap(Key.MouseLeft);
        range.Session.Run(1.1f);
        Ann.Tap(Key.G);
        range.Session.Run(1.5f);

        Assert.Equal((rounds - 3, grenades - 2), (burst.bulletsLeft, range.Set.GrenadeCount));
        // Just one held weapon may be active, or a quick throw or a switch would have left a
        // second one in Ann's hands.
        Assert.Same(burst.Node, Assert.Single(range.Set.Node.Children, held => held.IsActive));
    }

    /// <summary>
    /// The trigger is down for one frame in every 25, with 25 more frames after the last cycle.
    /// Heron gets six taps but fires twice, since most fall within its interval, and Triad's second
    /// tap falls within its first burst. Bob must hear as many shots as Ann fired.
    /// </summary>
    [Fact]
    public void TheOthersHearOneShotForEachIntervalThatHisStreamReportsFire()
    {
        range.Bob.StandAt(FiringRange.At(-10));
        foreach (var (weapon, taps, rounds, shots) in new[] { ("Kestrel", 6, 6, 6), ("Heron", 6, 2, 2), ("Triad", 2, 3, 3) })
        {
            var gun = range.Arm(weapon);
            var heard = new HashSet<long>();
            for (var frame = 0; frame < (taps + 1) * 25; frame++)
            {
                var isPulled = frame % 25 == 0 && frame < taps * 25;
                Action<Key> finger = isPulled ? Ann.App.Input.Press : Ann.App.Input.Release;
                finger(Key.MouseLeft);
                range.Session.Step();
                // A voice plays over several frames, so its id goes into a set and counts once.
                // Sampling in every frame catches short sounds before they end.
                range.Bob.Do(() => heard.UnionWith(
                    AudioMixer.Current.Voices.Where(voice => voice.Clip == gun.FireSound).Select(voice => voice.Id)));
            }

            Assert.Equal((weapon, rounds, shots), (weapon, gun.bulletsPerClip - gun.bulletsLeft, heard.Count));
        }
    }

    /// <summary>
    /// The barrel is stored after the first Bulwark is drawn, so only the second one picks it up.
    /// The shared weapon data must keep its range, or every later Bulwark would be changed as well.
    /// </summary>
    [Fact]
    public void AStoredBarrelChangesOnlyThatWeaponAndShowsToTheOthers()
    {
        var plain = range.Arm("Bulwark");
        Ann.Do(() => Preferences.SetString("Bulwark0", "1-3"));
        var fitted = range.Arm("Bulwark");
        var copy = range.Bob.CopyOf(Ann)!.TPInstance!.WeaponManager.CurrentGun!;

        Assert.Equal((BarrelType.Silencer, plain.Info.Range - 3), (fitted.CurrentBarrelType, fitted.Info.Range));
        Assert.Equal(plain.Info.Range, Ann.Read(() => nk_GameData.Instance.GetWeapon(plain.GunID).Range));
        Assert.NotSame(plain.FireSound, fitted.FireSound);
        Assert.Equal([1, 3, 0, 0, 0], copy.CustomizeData);
        Assert.True(copy.FittedModel!.Barrel[1].Node.IsActive);
    }

    /// <summary>
    /// Only Ann's app is stepped, at the frame rate asked for, while the rest of the session stands
    /// still. Facing forward again removes the climb of the run before, and arming again gives a
    /// full clip.
    /// </summary>
    private (int Rounds, float Spread, float Climb) HoldFireAt(int framesPerSecond)
    {
        var gun = range.Arm("Kestrel");
        var eye = range.Set.controller.m_MouseLook.camera;
        Ann.Face(FiringRange.At(100));
        var pitch = eye.LocalEuler.X;

        Ann.App.Input.Press(Key.MouseLeft);
        Run(2f / 3);
        // Read while the trigger is still down, whereas the climb is read a second after its
        // release.
        var spread = gun.spread;
        Ann.App.Input.Release(Key.MouseLeft);
        Run(1);
        return (gun.bulletsPerClip - gun.bulletsLeft, spread, Maths.AngleGap(eye.LocalEuler.X, pitch));

        void Run(float seconds)
        {
            for (var frame = 0; frame < Maths.RoundToInt(seconds * framesPerSecond); frame++)
            {
                Ann.App.Step(1f / framesPerSecond);
            }
        }
    }

    [Fact]
    public void TheAutomaticMeleeSwingsAKnifeInEveryFrameBesideAnEnemyWhileTheTriggerKeepsItsPace()
    {
        var knife = range.Arm("Field Knife");
        int Swings(Action deed)
        {
            var heard = new HashSet<long>();
            for (var frame = 0; frame < 60; frame++)
            {
                deed();
                range.Session.Step();
                Ann.Do(() => heard.UnionWith(AudioMixer.Current.Voices
                    .Where(voice => voice.Clip == knife.FireSound || voice.Clip == knife.KnifeHitSound)
                    .Select(voice => voice.Id)));
            }

            return heard.Count;
        }

        // The range switches automatic melee off for its players, so this test has to turn it on,
        // and off again before the trigger is tried alone.
        Ann.Do(() => nk_UIReferences.Instance!.m_Settings.OnChangeAutoMelee(true));
        range.Bob.StandAt(FiringRange.At(1.5f));
        Ann.Face(FiringRange.At(1.5f, height: 1.2f));
        var nearBob = Swings(() => { });
        Ann.Do(() => nk_UIReferences.Instance!.m_Settings.OnChangeAutoMelee(false));
        Ann.App.Input.Press(Key.MouseLeft);
        var held = Swings(() => { });
        Ann.App.Input.Release(Key.MouseLeft);

        // The sixty steps are taken as one second. With an interval of 0.4, say, 1 / 0.4 rounds up
        // to 3, and one more allows for a swing at each end.
        var most = (int)MathF.Ceiling(1 / knife.Info.FireRate) + 1;
        Assert.InRange(nearBob, most + 1, 60);
        Assert.InRange(held, 1, most);
    }
}
