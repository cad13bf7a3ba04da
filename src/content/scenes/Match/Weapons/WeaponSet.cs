namespace Skirmline.Scenes;

/// <summary>The weapon set of a soldier.</summary>
public static class WeaponSet
{
    /// <summary>What shots meet.</summary>
    private static readonly LayerMask Solid = LayerMask.Raycastable.Without(Layers.FirstPerson);

    /// <param name="soldier">With his controller and health.</param>
    /// <param name="view">Holds the camera and the weapons.</param>
    public static nk_GunManager Build(nk_PlayerSync soldier, Node view)
    {
        var sway = view.AddChild("Bob");
        var clips = sway.Add(new ClipPlayer(WeaponBob.Clips));
        var bob = sway.Add(new nk_GunBob { motor = soldier.Controller, Anim = clips });
        clips.On(WeaponBob.FootstepEvent, bob.OnPlayFootstep);

        var holder = sway.AddChild("Weapons");
        var body = soldier.m_Setting.LocalObjects;
        return holder.Add(new nk_GunManager
        {
            GunBob = bob,
            CameraRoot = view,

            // These two lie within the soldier's capsule, so that nothing starts beyond a wall that he leans on.
            GrenadePoint = view.AddChild("Grenade point", new Vector3(0.08f, -0.06f, 0.22f)),
            ThrowPoint = body.AddChild("Throw point", new Vector3(0, 0, 0.35f)),

            // Streak items stand on the ground before him.
            InstancePoint = body.AddChild("Instance point", new Vector3(0, -SoldierTemplate.CentreHeight, 1.5f)),
            GroundDeployPoint = body.AddChild("Deploy point", new Vector3(0, -SoldierTemplate.CentreHeight, 1.6f)),
            SlotChoices = [Choices(LoadOutSlot.Primary), Choices(LoadOutSlot.Secondary), Choices(LoadOutSlot.Melee)],
            HitMask = Solid,
            CrosshairMask = Solid,
            Source = holder.Add<AudioSource>(),
            SecondSource = holder.Add<AudioSource>(),
            GrenadeThrowSound = ShotSounds.Throw,
            MeleeSound = ShotSounds.KnifeSwing,
            MeleeHitSound = ImpactSounds.Kick,
            genericParticle = WeaponEffects.Impact,
            bloodParticle = BodyEffects.Blood,
            ProtectionRim = Theme.Accent with { A = 0.5f },
        });
    }

    private static int[] Choices(LoadOutSlot slot) => [.. Catalogue.ItemsFor(slot).Select(item => item.Id)];
}
