namespace Skirmline.Scenes;

/// <summary>A bot, without its body. <c>./playtest bench bots</c> shows what a change to its figures does.</summary>
public static class BotTemplate
{
    public static readonly Template Bot = new("Bot", Build);

    private const float HeadHeight = 0.6f;
    private const float GunHeight = 0.45f;

    /// <summary>
    /// A bot draws one of these for each life, so the plain guns stand here more than once. The knife, being last, is
    /// never drawn, and no bot has the Heron, which kills with one shot.
    /// </summary>
    private static readonly string[] Arsenal =
    [
        "Kestrel", "Kestrel", "Kestrel", "Hornet", "Hornet", "Bulwark", "Bulwark", "Vesper", "Vesper", "Gnat", "Anvil",
        "Anvil", "Triad", "Breaker", "Lancet", "Warden", "Magistrate", "Flicker", "Field Knife",
    ];

    private static void Build(Node root)
    {
        root.Add<NetworkView>();
        var bot = root.Add(new nk_AIShooterAgent
        {
            WalkSpeed = 3.5f,
            RunSpeed = 6,
            Armor = 0,
            spottingFov = 60,
            lookingInputSmooth = 5,
            shootingAngleDifference = 8,
            Agent = root.Add(new NavigationAgent
            {
                Enabled = false,
                TurnsNode = false,
                BaseOffset = SoldierTemplate.CentreHeight,
            }),
            LookTarget = root.AddChild("Head", Vector3.Up * HeadHeight),
            TPRoot = root.AddChild("Model", Vector3.Down * SoldierTemplate.CentreHeight),
            FootSteps = BodySounds.Footsteps(),
            FootStepSource = root.Add(SoldierTemplate.Heard(within: 22)),
            DeathIcon = BodyEffects.DeathIcon,
            FriendlyIcon = HudMarks.FriendBlip,
            EnemyIcon = HudMarks.FoeBlip,
            MiniMapItem = HudMarks.MapItem(root),
        });
        bot.DrawName = HudMarks.NamePlate(root, bot: bot);
        bot.AIWeapon = root.Add(new nk_AIShooterWeapon
        {
            AI = bot,
            m_AIWeapons = [.. Arsenal.Select(name => new nk_AIShooterWeapon.AIWeapon(Catalogue.ItemNamed(name).Id))],
            FirePoint = root.AddChild("Fire point", Vector3.Up * GunHeight),
            HitMask = LayerMask.Raycastable.Without(Layers.NoImpact),
            genericParticle = WeaponEffects.Impact,
            bloodParticle = BodyEffects.Blood,
        });
    }
}
