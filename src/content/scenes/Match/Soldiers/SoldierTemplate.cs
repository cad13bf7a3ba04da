/*
 * Assembles a soldier on one root node and wires his components to one another. Build adds the
 * network parts, capsule and child nodes first, then hangs a ViewRig below the local eye, and only
 * then makes health, movement and weapons, which take references to what came before. The
 * nk_PlayerSync is the hub from which settings, capsule, health, controller and weapons can be
 * reached. The Local, Remote and Model nodes start inactive and the controller disabled, so they
 * do nothing until something wakes them.
 */
namespace Skirmline.Scenes;

/// <summary>A player's soldier. Its root lies at the centre of the body.</summary>
public static class SoldierTemplate
{
    /// <summary>How far above the ground a soldier's root appears.</summary>
    public const float DropHeight = CentreHeight + 0.05f;

    /// <summary>
    /// Half the capsule's height, and so the distance from the root down to the feet. The model and
    /// the healing effect are lowered by it to stand on the ground. DropHeight adds 0.05, which
    /// makes 1.05 and leaves the feet just clear of the ground.
    /// </summary>
    public const float CentreHeight = 1;

    public const float BodyRadius = 0.4f;

    /// <summary>
    /// Measured from the root, not from the feet: the eye is 1 + 0.65 = 1.65 above the ground.
    /// </summary>
    private const float EyeHeight = 0.65f;

    public static readonly Template Soldier = new("Soldier", Build);

    private static void Build(Node root)
    {
        root.Add<NetworkView>();
        var settings = root.Add<nk_PlayerSettings>();
        var soldier = root.Add<nk_PlayerSync>();
        var scene = root.Add<InstanceManager>();
        var capsule = root.Add(new CapsuleController { Radius = BodyRadius, Height = 2 * CentreHeight });
        settings.m_Sync = soldier;
        settings.LocalObjects = Asleep(root.AddChild("Local"));
        settings.RemoteObjects = Asleep(root.AddChild("Remote"));
        settings.FlagPosition = root.AddChild("Flag", new Vector3(0, -0.2f, -0.3f));

        var rig = new ViewRig(settings.LocalObjects.AddChild("Eye", Vector3.Up * EyeHeight));
        soldier.m_Setting = settings;
        // Must be set before AddHealth runs, which reads the capsule from the soldier and would
        // otherwise pass on an empty reference.
        soldier.m_CController = capsule;
        soldier.TPModelPos = Asleep(root.AddChild("Model", Vector3.Down * CentreHeight));
        soldier.PDM = AddHealth(root, soldier);
        soldier.Controller = AddController(root, rig, capsule);
        (soldier.Controller.Instance, soldier.Controller.DamageManager) = (scene, soldier.PDM);
        // The controller is listed here as well as starting disabled, so that the settings know it
        // as a script to keep off on a remote soldier.
        settings.RemoteDisabledScripts.Add(soldier.Controller);

        // Weapons hang from the end of the view chain, so they follow the look, sway, shake and
        // kick of the camera.
        var weapons = WeaponSet.Build(soldier, rig.View);
        (weapons.PlayerSync, weapons.controller) = (soldier, soldier.Controller);
        (weapons.Shaker, weapons.InstanceManager) = (rig.Shaker, scene);
        // One weapon manager is shared by the soldier, his health and his controller; all three
        // must point at the same object.
        soldier.GManager = soldier.PDM.GunManager = soldier.Controller.GunManager = weapons;
        // Comes last of the wiring, since the mouse look needs the finished weapons as well as the
        // rig.
        soldier.Controller.m_MouseLook = rig.Look(root, scene, weapons);
        AddSigns(root, soldier);
    }

    /// <summary>
    /// Returns the node it was given, so that a child can be made, switched off and assigned in one
    /// expression.
    /// </summary>
    private static Node Asleep(Node node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>
    /// The capsule passed in must be the one on the same root, as the controller moves the soldier
    /// through it. HitMask leaves out the HitBox layer, which holds the body zones of soldiers.
    /// Footsteps are placed in space and carry 22, while the second source is left without spatial
    /// settings.
    /// </summary>
    private static nk_FirstPersonController AddController(Node root, ViewRig rig, CapsuleController capsule) =>
        root.Add(new nk_FirstPersonController
        {
            Enabled = false,
            m_WalkSpeed = 4.6f,
            m_RunSpeed = 6.8f,
            m_CrouchSpeed = 2.6f,
            m_MaxSlidingSpeed = 6,
            m_StickToGroundForce = 4,
            m_GravityMultiplier = 2,
            m_CharacterController = capsule,
            HitMask = LayerMask.Raycastable.Without(Layers.HitBox),
            CameraRoot = rig.Eye,
            CameraAnimator = rig.Clips,
            LegAnimator = rig.Legs,
            StandIcon = Icons.Stand,
            CrouchIcon = Icons.Crouch,
            m_StepInterval = 3,
            m_RunStepInterval = 3.6f,
            m_WalkstepLengh = 0.7f,
            m_RunstepLenghten = 0.7f,
            m_FootstepSounds = new SoundShuffle(BodySounds.Footsteps()),
            m_LandSound = BodySounds.Land,
            m_FootStepSource = root.Add(Heard(within: 22)),
            m_AudioSource = root.Add(new AudioSource { Volume = 0.5f }),
        });

    /// <summary>
    /// Needs soldier.m_CController to be set already. The wound node lies slightly above the body's
    /// centre and 0.4, one body radius, along Z.
    /// </summary>
    private static nk_PlayerDamageManager AddHealth(Node root, nk_PlayerSync soldier) =>
        root.Add(new nk_PlayerDamageManager
        {
            PlayerSync = soldier,
            m_CharacterController = soldier.m_CController,
            m_UIIntensity = 0.03f,
            HealthyColor = Color.White,
            FlashSound = root.Add(new AudioSource { Clip = BlastSounds.EarRing }),
            BreathSource = root.Add(new AudioSource { Clip = BodySounds.HeavyBreathing, Loop = true, Volume = 0.6f }),
            DamagePos = root.AddChild("Wound", new Vector3(0, 0.1f, 0.4f)),
            BloodParticle = BodyEffects.Blood,
            DeathIcon = BodyEffects.DeathIcon,
            Indicator = HudMarks.DamageIndicator(root),
        });

    /// <summary>What others notice of the soldier besides his body.</summary>
    private static void AddSigns(Node root, nk_PlayerSync soldier)
    {
        soldier.DrawName = HudMarks.NamePlate(root, soldier);
        soldier.MiniMapItem = HudMarks.MapItem(root);
        (soldier.FriendlyIcon, soldier.EnemyIcon) = (HudMarks.FriendBlip, HudMarks.FoeBlip);
        soldier.Voice = BodySounds.RadioCalls;
        soldier.RadioSource = root.Add(new AudioSource { Volume = 0.4f });
        soldier.EmoteMusicSource = root.Add(Heard(within: 25));
        // Set afterwards because Heard gives a source that does not loop.
        soldier.EmoteMusicSource.Loop = true;
        // Switched off before the plume is added, so that the effect does not start with the
        // soldier.
        soldier.HealingEffect = Asleep(root.AddChild("Healing", Vector3.Down * CentreHeight));
        PlumeEffects.Healing(soldier.HealingEffect);
    }

    /// <summary>
    /// A sound placed in space, at full volume up to 2 and fading out to the given distance:
    /// Heard(22) fades between 2 and 22. The model's hit sounds use it as well.
    /// </summary>
    internal static AudioSource Heard(float within) => new() { Spatial = 1, MinDistance = 2, MaxDistance = within };
}
