namespace Skirmline.Game;

/// <summary>The game-wide settings. Item ids everywhere are indexes into <see cref="AllWeapons"/>.</summary>
public sealed class nk_GameData
{
    public const string AssetName = "GameData";

    public static nk_GameData Instance => Assets.Load<nk_GameData>(AssetName);

    public int ScorePerKill { get; init; } = 50;

    public int HeadShotScoreBonus { get; init; } = 25;

    /// <summary>Of the local player's enemies.</summary>
    public Color Team1Color { get; init; } = Color.Blue;

    /// <summary>Of his friends.</summary>
    public Color Team2Color { get; init; } = Color.Green;

    /// <summary>Of the local player's name in the kill feed.</summary>
    public Color SelfColor { get; init; } = Color.Green;

    /// <summary>Of a booster that is running.</summary>
    public Color ActiveColor { get; init; }

    public Color DisactiveColor { get; init; }

    /// <summary>Weapons, heal kits and outfit pieces alike; never empty.</summary>
    public IReadOnlyList<nk_GunInfo> AllWeapons { get; init; } = [];

    /// <summary>First-person hands that hold no weapon; the first carries the bomb.</summary>
    public IReadOnlyList<Template> OtherHands { get; init; } = [];

    /// <summary>Stands for a cause of death that is no item.</summary>
    public Sprite? SkullIcon { get; init; }

    /// <summary>The soldier; the template's name is its name on the network.</summary>
    public Template? PlayerPrefab { get; init; }

    /// <summary>The body that others see of every soldier.</summary>
    public Template? ThirdPersonModel { get; init; }

    public IReadOnlyList<KillStreakInfo> AllKillStreaks { get; init; } = [];

    public IReadOnlyList<EmoteInfo> AllEmotes { get; init; } = [];

    public IReadOnlyList<KillMessageInfo> AllKillBanner { get; init; } = [];

    /// <summary>In the order of <see cref="Perk"/>; a place that holds no perk has an empty name.</summary>
    public IReadOnlyList<KillStreakInfo> AllPerks { get; init; } = [];

    /// <summary>Every barrel and camouflage.</summary>
    public IReadOnlyList<nk_AttachInfo> AllAttachments { get; init; } = [];

    /// <summary>What a crate may hold.</summary>
    public IReadOnlyList<CrateItem> ItemList { get; init; } = [];

    /// <summary>An id outside the list reads as item 0.</summary>
    public nk_GunInfo GetWeapon(int ID) => AllWeapons[ID >= 0 && ID < AllWeapons.Count ? ID : 0];

    public Sprite? GetWeaponIcon(string m_Name) => Named(m_Name) is { } item ? item.GunIcon : SkullIcon;

    public bool IsWeapon(string m_Name) => Named(m_Name) is not null;

    public IReadOnlyList<CrateItem> GetItemList() => ItemList;

    private nk_GunInfo? Named(string name)
    {
        for (var i = 0; i < AllWeapons.Count; i++)
        {
            if (AllWeapons[i].Name == name)
            {
                return AllWeapons[i];
            }
        }

        return null;
    }
}
