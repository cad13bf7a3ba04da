/*
 * Assembles a weapon's first-person node from its catalogue entry and design. Build makes the rig,
 * adds the gun component, then fills in figures, poses and handling sounds, and adds a flash,
 * spent cases, launcher settings or a scope only where the weapon calls for them. Animator events
 * drive the sounds and the ejected cases. The root stays hidden throughout, and its layer is set
 * last.
 */
namespace Skirmline.Scenes;

/// <summary>Builds a weapon as its owner sees and works it.</summary>
internal static class FirstPersonGun
{
    private const float LauncherSpeed = 34;
    private const int CasesInFlight = 8;

    /// <summary>A flash near the eye is kept small, so that it never hides what is aimed at.</summary>
    private const float FlashScalePerMetre = 1.1f;

    /// <summary>
    /// The rate of raising the sights with a weapon that weighs nothing, and what a unit of weight takes off.
    /// </summary>
    private const float LightestAimRate = 18;

    /// <summary>
    /// Raising the sights goes at 18 - 7 * weight, so a weight of 1 gives 11. A weight of about
    /// 2.57 or more would bring the rate to zero or below.
    /// </summary>
    private const float AimRatePerWeight = 7;
    private const float ScopeApproach = 0.06f;

    public static void Build(Node root, Weapon weapon)
    {
        root.SetActive(false);
        var design = weapon.Design;
        var rig = new WeaponRig(root, design);
        // Only opaque renderers are listed in m_AllRenderer, so see-through parts are left out.
        // Random fire animation is switched on just for designs that have a clip for
        // OtherFireState.
        var gun = root.Add(new nk_Gun
        {
            GunID = weapon.Id,
            Info = weapon.ToInfo(),
            TakeSound = HandlingSounds.Draw,
            FireSound = ShotSounds.Of(weapon.Design),
            KnifeHitSound = ImpactSounds.KnifeHit,
            m_AllRenderer = [.. rig.Renderers.Where(renderer => renderer.Material.Blend == Blend.Opaque)],
            reader = Fittings.AddReader(root, rig.Weapon, weapon),
            Animat = root.Add(new nk_WeaponAnin
            {
                animator = rig.Animator,
                m_AnimClip = new FPAnimationClipList(state => design.Clips[state]),
                UseRandomAnim = design.Clips[FPAnimatorKey.OtherFireState] is not null,
            }),
        });

        SetFigures(gun, weapon);
        SetPoses(gun, weapon);
        AddHandlingSounds(rig).Gun = gun;
        if (weapon.IsFirearm)
        {
            // Adds the sights' forward offset to that of the flash point, which gives the flash's
            // depth before the eye when aiming. At a depth of 0.6 the cap is 0.66, so a flash
            // scale of 1 shrinks to 0.66, while one of 0.5 is kept.
            var depth = design.Aim.Position.Z + design.FlashPoint.Z;
            var scale = MathF.Min(WeaponEffects.FlashScale(weapon), FlashScalePerMetre * depth);
            gun.muzzleFlash = MuzzleFlashes.FirstPerson(rig.Weapon.Muzzle, scale);
            AddCases(root, rig, design);
        }

        if (weapon.IsLauncher)
        {
            (gun.IsLauncher, gun.BulletSpeed, gun.OnAmmoLauncher) = (true, LauncherSpeed, [rig.Weapon.Magazine]);
        }

        if (design.ScopePicture is { } picture)
        {
            AddScope(gun, rig, picture);
        }

        // Done after everything else is attached, because nodes added later, such as the cases,
        // would otherwise miss the first-person layer.
        root.SetLayerOfTree(Layers.FirstPerson);
    }

    /// <summary>
    /// Returns the component so that the caller can finish it: a gun sets Gun, while hands without
    /// a weapon set CustomSource.
    /// </summary>
    public static AudioAnim AddHandlingSounds(WeaponRig rig)
    {
        // The clips follow the numeric order of WeaponCue, so a clip's index equals its cue's
        // value only while the cues count up from 0 without gaps.
        var sounds = rig.Node.Add(new AudioAnim { Sound = [.. Enum.GetValues<WeaponCue>().Select(HandlingSounds.Of)] });
        rig.Animator.On(WeaponClips.SoundEvent, sounds.Play);
        return sounds;
    }

    private static void SetFigures(nk_Gun gun, Weapon weapon)
    {
        // A weapon missing from the table gets a clip of 1, no spares and no aiming. For the
        // Kestrel the clip is 30, with 5 spares and a ceiling of 10.
        var figures = GunFigures.Of(weapon);
        gun.bulletsPerClip = figures.Clip;
        (gun.numberOfClips, gun.maxNumberOfClips) = (figures.Spare, 2 * figures.Spare);
        gun.CrosshairSize = figures.Crosshair;
        gun.CanDoAim = figures.Aims;
        // A design with a reload loop clip is reloaded in stages; the clip's presence alone
        // decides it.
        gun.SplitReloadAnimation = weapon.Design.Clips[FPAnimatorKey.ReloadLoopState] is not null;
    }

    private static void SetPoses(nk_Gun gun, Weapon weapon)
    {
        var design = weapon.Design;
        gun.AimSmooth = LightestAimRate - (weapon.Weight * AimRatePerWeight);
        (gun.DefaultPos, gun.DefaultRot) = design.Stance.Hip;
        (gun.RunPos, gun.RunRot) = design.Stance.Run;
        (gun.SlidePos, gun.SlideRot) = design.Stance.Slide;
        (gun.AimPos, gun.AimRot) = design.Aim;
    }

    private static void AddCases(Node root, WeaponRig rig, WeaponDesign design)
    {
        var space = root.AddChild("Cases");
        // ToList is needed: a lazy query would make new nodes each time it is read, so the ejector
        // would receive other cases than those dressed and hidden below.
        var cases = Enumerable.Range(0, CasesInFlight).Select(_ => space.AddChild("Case")).ToList();
        foreach (var spent in cases)
        {
            spent.Add(new MeshRenderer(design.SpentCase, Finish.Metal) { CastsShadow = false });
            spent.SetActive(false);
        }

        var ejector = space.Add(new CaseEjector { Port = rig.Weapon.CasePort, Cases = cases });
        rig.Animator.On(WeaponClips.EjectEvent, ejector.Eject);
    }

    /// <summary>
    /// The model is hidden under the scope, but not its animator, so that the bolt is still worked and heard.
    /// </summary>
    private static void AddScope(nk_Gun gun, WeaponRig rig, Sprite picture)
    {
        // Reads the pixels on a pool thread without waiting for them, so the build goes on whether
        // or not the read is done.
        _ = Task.Run(() => picture.Texture.Pixels);
        rig.Node.Add(new ScopeSetting { ParentGun = gun, OnAimPos = Vector3.Back * ScopeApproach });
        // AddRange copies the rig's children as they are at this moment, so a child added to the
        // rig later would not be in the list.
        gun.Node.Add(new nk_SniperScope
        {
            m_gun = gun,
            Scope = picture,
            m_ScopeTarget = rig.ScopeCenter,
            OriginalPos = 2,
        }).OnScopeDisable.AddRange(rig.Node.Children);
    }
}
