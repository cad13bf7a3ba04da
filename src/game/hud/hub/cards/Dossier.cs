namespace Skirmline.Game;

/// <summary>What a card tells about a soldier or a bot. Of someone who is not to be found it tells nothing.</summary>
public sealed record Dossier
{
    /// <summary>A soldier's health above this is his armour.</summary>
    private const int FullHealth = 100;

    private const int MostArmor = 999;

    public LevelInfo? Level { get; private init; }

    public KillMessageInfo? Banner { get; private init; }

    public float Health { get; private init; }

    public float Armor { get; private init; }

    public nk_GunInfo? Weapon { get; private init; }

    /// <summary>The numbers of the weapon's barrel and camouflage, as its owner sent them.</summary>
    public IReadOnlyList<int> Attachments { get; private init; } = [];

    public static Dossier Of(Node? body) =>
        body?.Get<nk_AIShooterAgent>() is { } bot ? Of(bot)
        : body?.Get<nk_PlayerSync>() is { m_View.Owner: { } owner } soldier ? Of(soldier, owner)
        : new Dossier();

    /// <summary>The local player, who has no body while he sees a card.</summary>
    public static Dossier OfSelf() => new()
    {
        Level = nk_LevelManager.Instance.GetLevel(),
        Banner = BannerAt(nk_ClassManager.Instance.CurrentMsgSlot),
    };

    private static Dossier Of(nk_AIShooterAgent bot) => new()
    {
        Level = nk_LevelManager.Instance.GetRandomLevel(),
        Banner = Dice.Pick(nk_GameData.Instance.AllKillBanner),
        Health = bot.Health,
        Armor = bot.Armor,
        Weapon = bot.AIWeapon.Weapon?.Info,
    };

    private static Dossier Of(nk_PlayerSync soldier, Player owner)
    {
        var gun = soldier.TPInstance?.WeaponManager.CurrentGun;
        var health = soldier.PDM.health;
        return new Dossier
        {
            Level = nk_LevelManager.Instance.GetPlayerLevelInfo(owner),
            Banner = BannerAt(owner.Properties.GetInt(PropertiesKeys.PlayerMsgBanner)),
            Health = Math.Clamp(health, 0, FullHealth),
            Armor = Math.Clamp(health - FullHealth, 0, MostArmor),
            Weapon = gun?.Info,
            Attachments = gun?.CustomizeData ?? [],
        };
    }

    private static KillMessageInfo BannerAt(int index)
    {
        var banners = nk_GameData.Instance.AllKillBanner;
        return banners.ElementAtOrDefault(index) ?? banners[0];
    }
}
