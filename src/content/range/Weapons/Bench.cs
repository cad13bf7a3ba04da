/*
 * Turns a WeaponDesign into a working first-person weapon under the player's hands. The
 * constructor makes the node, the rig and the clip player; a builder in Rack then makes a script
 * and passes it to a fitting method. These stand in layers: Fit sets what the scripts share,
 * FitShooter calls it and adds aiming and melee, and FitGun calls that and adds recoil, spent
 * cases and the muzzle flash. A builder replaces single values only afterwards, because the
 * fitting would overwrite them.
 */
namespace Skirmline.Range;

/// <summary>Builds one weapon into the player's hands: its model first, then its script.</summary>
internal sealed class Bench
{
    /// <summary>The soft sound of a move whose clip brings its own clicks.</summary>
    public static readonly SoundClip Rustle = HandlingSounds.Aim;

    /// <summary>
    /// Stowing divides a clip's length by this, so a clip of 0.7 seconds plays at five times its
    /// speed and is over in 0.14.
    /// </summary>
    private const float PutAwaySeconds = 0.14f;
    private const float AimedHandsFieldOfView = 36;

    private static readonly Material PetalLight = new() { Unlit = true, Blend = Blend.Additive };

    private static readonly Mesh Petals = Model.Mesh(m => m.Around(5, Vector3.Forward, _ => m.Lathe(
        Color.Hex(0xFFB050, 0.5f), default, new(0, 1, 1.2f), 4, (0, 0), (0.02f, 0.008f), (0.08f, 0))));

    public Bench(Holder holder, WeaponDesign design)
    {
        (Holder, Design) = (holder, design);
        Node = holder.Hands.AddChild(design.Name);
        Rig = new WeaponRig(Node, design);
        // The ClipPlayer made below plays this weapon's clips, so the rig's own animator is
        // switched off and the two do not both pose the model.
        Rig.Animator.Enabled = false;
        Rig.Node.Find(WeaponRig.LeftHandName)!.AddChild(RangeMoves.GrenadeName, new Vector3(0.01f, 0.03f, 0)).Hidden()
            .Add(new MeshRenderer(Grenades.Frag.Meshes.Coarse, Finish.Metal));

        var clicks = Node.Add(new AudioSource());
        Clips = Node.Add(new ClipPlayer());
        Clips.On(WeaponClips.SoundEvent, cue => clicks.PlayOver(HandlingSounds.Of((WeaponCue)cue)));
    }

    public Holder Holder { get; }

    public WeaponDesign Design { get; }

    public Node Node { get; }

    public WeaponRig Rig { get; }

    public ClipPlayer Clips { get; }

    /// <summary>
    /// A design that lacks a needed clip fails here, with both names in the message, while the
    /// weapon is being built and not later as a null clip in play.
    /// </summary>
    public Clip this[string name] =>
        Design.Clips[name] ?? throw new KeyNotFoundException($"{Design.Name} has no clip \"{name}\".");

    /// <summary>
    /// Sets the wrap in this weapon's own player and gives the same clip back, so that the call can
    /// stand inside an assignment.
    /// </summary>
    public Clip Looping(Clip clip)
    {
        Clips[clip].Wrap = Wrap.Loop;
        return clip;
    }

    /// <summary>Makes a clip put the weapon away in the time that the selector allows, and keep it there.</summary>
    public Clip Stowing(Clip clip)
    {
        (Clips[clip].Wrap, Clips[clip].Speed) = (Wrap.Hold, clip.Length / PutAwaySeconds);
        return clip;
    }

    /// <summary>
    /// Fills in the shared fields and adds the script to the node last. The design must have clips
    /// named "Draw" and "Hide", even where a builder puts others in their place afterwards, as
    /// Twins does.
    /// </summary>
    public T Fit<T>(T weapon, SoundClip sound)
        where T : WeaponScript
    {
        var (hip, run) = (Design.Stance.Hip, Design.Stance.Run);
        (weapon.player, weapon.rayfirer, weapon.normalFOV) = (Holder.Player, Holder.Firer, RangePlayer.FieldOfView);
        (weapon.normalposition, weapon.retractPos) = (hip.Position, hip.Position + (Vector3.Back * 0.2f));
        (weapon.runposition, weapon.runXrotation, weapon.runYrotation) = (run.Position, run.Euler.X, run.Euler.Y);
        (weapon.readyAnim, weapon.readySound) = (this["Draw"], HandlingSounds.Draw);
        (weapon.hideAnim, weapon.ambientAnim) = (Stowing(this["Hide"]), RangeMoves.Fidget(Design));
        (weapon.throwAnim, weapon.throwSound) = (RangeMoves.Throw(Design), HandlingSounds.PinPull);
        (weapon.grenade, weapon.throwforce, weapon.throwdelay) = (Blasts.Grenade, 650, RangeMoves.Release);
        (weapon.myAudioSource, weapon.fireAudioSource) = (Node.Add(new AudioSource()), Node.Add(new AudioSource()));
        weapon.fireSound = sound;
        return Node.Add(weapon);
    }

    /// <summary>
    /// Generic in the ammunition's number type, so that one method fits both the guns and the flame
    /// thrower.
    /// </summary>
    public void FitShooter<TAmmo>(Shooter<TAmmo> weapon, SoundClip sound)
        where TAmmo : struct, INumber<TAmmo>
    {
        Fit(weapon, sound);
        (weapon.weaponcamera, weapon.aimposition) = (Holder.HandsCamera, Design.Aim.Position);
        (weapon.weaponnormalFOV, weapon.weaponaimFOV) = (RangePlayer.HandsFieldOfView, AimedHandsFieldOfView);
        (weapon.meleeAnim, weapon.meleeSound) = (RangeMoves.Strike(Design, lands: 0.25f), ShotSounds.KnifeSwing);
        weapon.emptySound = HandlingSounds.DryFire;
    }

    /// <summary>Fits a gun that fires so many seconds apart.</summary>
    public T FitGun<T>(T gun, SoundClip sound, float interval, float flash = 1)
        where T : Gun
    {
        FitShooter(gun, sound);
        (gun.recoilCamera, gun.shell, gun.shellPos) = (Holder.Eye, SpentCase(), AddPort(Rig.Weapon));
        (gun.muzzle, gun.particlesmuzzle) = AddFlash(Rig.Weapon, flash);
        gun.fireAnim = this["Fire0"];
        // Makes the firing clip fill one interval: a clip of 0.19 seconds at an interval of 0.095
        // plays at twice its speed.
        gun.fireAnimSpeed = gun.fireAnim.Length / interval;
        return gun;
    }

    /// <summary>A node where the muzzle seems to be to the world camera, whose view is the wider one.</summary>
    public Node AddOutlet(float ahead)
    {
        var widening = HalfTangent(RangePlayer.FieldOfView) / HalfTangent(RangePlayer.HandsFieldOfView);
        var muzzle = Design.Stance.Hip.Position + Design.FlashPoint;
        // Dividing by the depth gives the muzzle's slope from the eye, which is widened and then
        // carried out to the wanted distance. With a widening of 1.5, a muzzle at (0.1, -0.1, 0.5)
        // and an ahead of 1, this gives (0.3, -0.3, 1). The muzzle must lie in front of the eye,
        // since its depth is the divisor.
        var seen = new Vector3(muzzle.XY * widening / muzzle.Z, 1) * ahead;
        // The outlet hangs from the weapon's node, so the hip position is taken off, and the two
        // line up while that node is at the hip.
        var outlet = Node.AddChild("Outlet", seen - Design.Stance.Hip.Position);
        outlet.Layer = LayerMask.DefaultLayer;
        return outlet;

        static float HalfTangent(float degrees) => MathF.Tan(degrees * Maths.DegreesToRadians / 2);
    }

    /// <summary>
    /// Takes the model rather than using the rig's, so that Twins can call it for the second gun
    /// too.
    /// </summary>
    public static Node AddPort(WeaponModel model) => model.Root.AddChild("Port", model.CasePort.LocalPosition);

    /// <summary>The glow that is shown for an instant, and the sparks and smoke that outlast it.</summary>
    public static (Node Glow, Node Particles) AddFlash(WeaponModel model, float scale)
    {
        var glow = model.Muzzle.AddChild("Glow").Hidden();
        glow.Add(new MeshRenderer(Petals, PetalLight) { CastsShadow = false });
        glow.LocalScale = new Vector3(scale);
        return (glow, MuzzleFlashes.FirstPerson(model.Muzzle, scale).Node);
    }

    private Template SpentCase() => new("Case", node =>
    {
        node.Layer = Layers.Hands;
        node.Add(new MeshRenderer(Design.SpentCase, Finish.Metal) { CastsShadow = false });
        node.Add(new SphereCollider { Radius = 0.012f });
        node.Add(new RigidBody { Mass = 0.9f, Bounciness = 0.35f, AngularDrag = 3 })
            .Velocity = Dice.InUnitSphere * 0.3f;
        node.Add(new shell
        {
            waitTime = 3,
            myAudioSource = node.Add(new AudioSource { Spatial = 1 }),
            shellsounds = HandlingSounds.CaseTinkles,
            desiredmask = LayerMask.Of(Layers.Litter),
        });
    });
}
