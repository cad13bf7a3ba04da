/*
 * Builds the revolver, the grenade launcher, the flame thrower and the knife, which Rack's table
 * calls in the same way as the guns. The first two share FitCylinder, which adds the loose rounds
 * and a loading clip for each chamber to the usual gun fitting. The flame thrower stops at
 * FitShooter, as it has no recoil or cases to set up, and the knife needs only Fit.
 */
namespace Skirmline.Range;

internal static partial class Rack
{
    private static void Revolver(Bench bench)
    {
        var gun = new RevolverShooter
        {
            ammo = 48,
            damage = 75,
            force = 900,
            spreadNormal = 0.015f,
            spreadAim = 0.002f,
        };
        FitCylinder(bench, gun, ShotSounds.Revolver, interval: 0.42f);
        // Set after the fitting, which gives every shooter a strike that lands at 0.25.
        gun.meleeAnim = RangeMoves.Strike(bench.Design, lands: 0.4f);
    }

    private static void Launcher(Bench bench) => FitCylinder(
        bench,
        new GrenadierShooter { ammo = 18, projectile = Blasts.Slug, projectilepos = AddLaunchPoint(bench) },
        ShotSounds.Launcher,
        interval: 0.6f);

    /// <summary>Within the player's capsule, so that no slug starts beyond a wall, and aimed a little high.</summary>
    private static Node AddLaunchPoint(Bench bench) =>
        bench.Holder.Eye.AddChild("Launch point", new Vector3(0.06f, -0.08f, 0.25f), new Vector3(-3, 0, 0));

    private static void FitCylinder(Bench bench, CylinderGun gun, SoundClip sound, float interval)
    {
        bench.FitGun(gun, sound, interval).currentammo = CylinderGun.Chambers;
        // The design's handling must be a CylinderHandling, or the cast throws, and it must give
        // at least six rounds. Their parent node then replaces the port from FitGun as the place
        // where cases come out.
        var rounds = ((CylinderHandling)bench.Design.Handling).AddRounds(bench.Rig.Weapon);
        (gun.bullet1, gun.bullet2, gun.bullet3) = (rounds[0], rounds[1], rounds[2]);
        (gun.bullet4, gun.bullet5, gun.bullet6) = (rounds[3], rounds[4], rounds[5]);
        (gun.reloadB1Anim, gun.reloadB2Anim, gun.reloadB3Anim) = (bench["Load1"], bench["Load2"], bench["Load3"]);
        (gun.reloadB4Anim, gun.reloadB5Anim, gun.reloadB6Anim) = (bench["Load4"], bench["Load5"], bench["Load6"]);
        (gun.toreloadAnim, gun.reloadlastAnim, gun.shellPos) = (bench["Open"], bench["Close"], rounds[0].Parent!);
        gun.toreloadSound = gun.reloadonceSound = gun.reloadlastSound = Bench.Rustle;
    }

    private static void Torch(Bench bench)
    {
        // The stream hangs from an outlet placed for the world camera, while the pilot flame below
        // sits on the model's real muzzle. Both must exist before the script is made, because its
        // initializer takes them.
        var jet = bench.AddOutlet(ahead: 1);
        jet.LocalEuler = new Vector3(-1, -2, 0);
        PlumeEffects.FlameStream(jet, Layers.Shootable).Node.Add(new ParticleDamage { damage = 4 });
        var pilot = bench.Rig.Weapon.Muzzle.AddChild("Pilot").Hidden();
        PlumeEffects.PilotFlame(pilot);
        Blasts.Flicker(pilot);
        bench.FitShooter(
            new FlameThrower
            {
                ammo = 120,
                aimFOV = 55,
                fireparticles = jet,
                muzzle = pilot,
                fireLoopAnim = bench.Looping(RangeMoves.Shudder(bench.Design, 0.12f, 2)),
                reloadAnim = RangeMoves.TopUp(bench.Design),
                reloadSound = Bench.Rustle,
            },
            ShotSounds.FlameLoop);
    }

    /// <summary>
    /// The two swings are the clips "Fire0" and "Fire1", and the design must have both.
    /// </summary>
    private static void Knife(Bench bench) =>
        bench.Fit(new knifeWeapon { fireAnims = [bench["Fire0"], bench["Fire1"]] }, ShotSounds.KnifeSwing);
}
