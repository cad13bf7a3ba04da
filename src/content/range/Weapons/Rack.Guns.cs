/*
 * Builds the guns that feed from a magazine, a tube or a belt, and the pair of pistols. Rack's
 * table holds each builder as a delegate and calls it with a fresh Bench. A builder makes its
 * script with its own numbers, has it fitted by Bench.FitGun, directly or through FitMagazine, and
 * then sets what differs from the common fitting. That order matters, because the fitting assigns
 * clips, sounds and positions of its own.
 */
namespace Skirmline.Range;

internal static partial class Rack
{
    private static readonly Mesh TopRound = Model.Mesh(m =>
    {
        // The scale stays in force until the lambda ends, so the cartridge's place and length are
        // written in millimetres.
        using var _ = m.At(Vector3.Zero, scale: Gunsmith.Millimetre);
        Gunsmith.Cartridge(m, new(0, 60, -14), 28);
    });

    /// <summary>
    /// Thirty rounds are loaded and 180 are spare, which is six more magazines. An interval of
    /// 0.095 seconds is about 630 rounds a minute.
    /// </summary>
    private static void Rifle(Bench bench)
    {
        var gun = new AutoShooter
        {
            currentammo = 30,
            ammo = 180,
            damage = 34,
            spreadNormal = 0.022f,
            spreadAim = 0.004f,
        };
        FitMagazine(bench, gun, interval: 0.095f);
        (gun.reloadClipAnim, gun.reloadClipSound) = (RangeMoves.TopUp(bench.Design), Bench.Rustle);
    }

    /// <summary>
    /// Needs nothing beyond the magazine fitting. It fires faster than the rifle, at about 920
    /// rounds a minute, but with less damage and a wider spread.
    /// </summary>
    private static void SubmachineGun(Bench bench) => FitMagazine(
        bench,
        new GenericShooter { currentammo = 25, ammo = 200, damage = 25, spreadNormal = 0.03f, spreadAim = 0.01f },
        interval: 0.065f);

    private static void Sniper(Bench bench)
    {
        var gun = new SniperShooter
        {
            currentammo = 5,
            ammo = 30,
            damage = 120,
            force = 1500,
            spreadAim = 0,
            aimFOV = 16,
        };
        // This assigns "Fire0" and "Reload" first, so the design must have both clips although the
        // next line replaces them.
        FitMagazine(bench, gun, interval: 1);
        (gun.fireAnim, gun.reloadAnim) = (RangeMoves.Buck(bench.Design), RangeMoves.TopUp(bench.Design));
        (gun.boltAnim, gun.boltSound, gun.shellejectdelay) = (RangeMoves.Bolt(bench.Design), Bench.Rustle, 0.4f);
        // The view compares its own node's position with the gun's aiming position, so it must sit
        // on the node that carries the gun. It is given the rig below that node to hide, because
        // hiding the node itself would also switch off the view and the script.
        bench.Node.Add(new ScopeView(gun, bench.Rig.Node, bench.Holder.Hud.Scope));
    }

    /// <summary>The clip carries the magazine away, so all that the script need hide is the ammunition in it.</summary>
    private static void FitMagazine(Bench bench, GenericShooter gun, float interval)
    {
        bench.FitGun(gun, ShotSounds.Of(bench.Design), interval);
        (gun.reloadAnim, gun.reloadSound) = (bench["Reload"], Bench.Rustle);
        // A node of its own lets the script hide the visible round while the magazine stays in
        // sight.
        gun.clipShell = bench.Rig.Weapon.Magazine.AddChild("Rounds").Add(new MeshRenderer(TopRound, Finish.Metal)).Node;
    }

    private static void Shotgun(Bench bench)
    {
        var gun = new ShotgunShooter { currentammo = 8, ammo = 40, projectilecount = 8, damage = 18, force = 250 };
        bench.FitGun(gun, ShotSounds.Of(bench.Design), interval: 1, flash: 1.4f);
        (gun.spreadNormal, gun.spreadAim, gun.shellejectdelay) = (0.055f, 0.04f, 0.15f);
        // Replaces the "Fire0" that FitGun has just assigned, so it must come after that call.
        gun.fireAnim = RangeMoves.Buck(bench.Design);
        gun.pumpSound = gun.reloadonceSound = Bench.Rustle;
        gun.pumpAnim = gun.reloadlastpumpAnim = RangeMoves.Pump(bench.Design);
        (gun.toreloadAnim, gun.reloadonceAnim) = (bench["ReloadStart"], bench["ReloadLoop"]);
        gun.reloadlastAnim = RangeMoves.Shoulder(bench.Design);
    }

    private static void MachineGun(Bench bench)
    {
        var gun = new LMGshooter
        {
            currentammo = 100,
            ammo = 200,
            damage = 40,
            spreadNormal = 0.035f,
            spreadAim = 0.012f,
        };
        // An interval of 0.08 seconds is 750 rounds a minute.
        bench.FitGun(gun, ShotSounds.Of(bench.Design), interval: 0.08f, flash: 1.2f);
        (gun.reloadAnim, gun.reloadBAnim, gun.reloadSound) =
            (bench["Reload"], RangeMoves.TopUp(bench.Design), HandlingSounds.BeltChain);
        (gun.chainAnim, gun.chainSound) =
            (bench.Looping(RangeMoves.Shudder(bench.Design, 0.31f, 5)), HandlingSounds.BeltChain);
        (gun.bullet1, gun.bullet2, gun.bullet3, gun.bullet4) = (Link(7), Link(6), Link(5), Link(4));
        (gun.bullet5, gun.bullet6, gun.bullet7) = (Link(3), Link(2), Link(1));

        // Each call adds a new link to the belt's magazine, so that the links move with it. The
        // link's place is scaled from millimetres, and the magazine's pivot is taken off to make
        // it local: a link at (0.02, 0, 0.1) with a pivot at (0, -0.05, 0.1) goes to (0.02, 0.05,
        // 0). The places run backwards, from 7 for bullet1 to 1 for bullet7.
        Node Link(int place) => bench.Rig.Weapon.Magazine
            .AddChild("Link", (HeavyWeapons.LinkPlace(place) * Gunsmith.Millimetre) - bench.Design.MagazinePivot)
            .Add(new MeshRenderer(HeavyWeapons.BeltLink, Finish.Metal)).Node;
    }

    private static void Twins(Bench bench)
    {
        var gun = new akimboShooter
        {
            currentammo = 24,
            ammo = 144,
            damage = 30,
            spreadNormal = 0.025f,
            spreadAim = 0.012f,
        };
        // Fits the gun that the rig already holds. The shot's sound is looked up by the Warden
        // pistol, not by this pair's own design.
        bench.FitGun(gun, ShotSounds.Of(Pistols.Warden), interval: 0.15f, flash: 0.7f);
        // The second gun needs its own flash, case port and audio source, which the lines below
        // add with the same flash scale as the first.
        var left = TwinHandling.AddLeftGun(bench.Rig, bench.Design);
        (gun.fireAnim2, gun.fireAudioSource2) = (bench["FireLeft"], bench.Node.Add(new AudioSource()));
        (gun.muzzle2, gun.particlesmuzzle2) = Bench.AddFlash(left, 0.7f);
        (gun.shellPos2, gun.reloadAnim, gun.reloadSound) = (Bench.AddPort(left), bench["Reload"], Bench.Rustle);
        (gun.readyAnim, gun.hideAnim) = (bench["Raise"], bench.Stowing(bench["Lower"]));
        gun.throwAnim = RangeMoves.Throw(bench.Design, held: TwinHandling.LeftGunName);
        // Measured from the hip position that Fit has set, so it must follow the fitting; it
        // replaces the design's aiming pose. With the hip at (0, -0.2, 0.4), aiming is at (0,
        // -0.175, 0.45) and running at (0, -0.25, 0.4).
        gun.aimposition = gun.normalposition + new Vector3(0, 0.025f, 0.05f);
        (gun.runposition, gun.runXrotation, gun.runYrotation) = (gun.normalposition + (Vector3.Down * 0.05f), -35, 0);
    }
}
