namespace Skirmline.Scenes;

/// <summary>The medals, each list in the order in which one life earns them.</summary>
internal static class KillMedals
{
    /// <summary>It goes on past the sixth, so that the room hears only once that a player is unstoppable.</summary>
    public static readonly IReadOnlyList<nk_KillInfo> InARow =
    [
        Medal("Kill", Icons.KillMedals[0]) with { KillClip = null },
        Medal("Two in a row", Icons.KillMedals[1]),
        Medal("Three in a row", Icons.KillMedals[2]),
        Medal("On a roll", Icons.KillMedals[3]),
        Medal("Relentless", Icons.KillMedals[4]),
        Medal("Unstoppable", Icons.KillMedals[5]),
        Medal("Wildfire", Icons.FlameMedal),
        Medal("Untouchable", Icons.CrownMedal),
    ];

    public static readonly IReadOnlyList<nk_KillInfo> HeadShots =
    [
        Medal("Head shot", Icons.HeadShotMedal) with { KillClip = SignalSounds.Headshot },
        Medal("Marksman", Icons.HeadShotMedal),
        Medal("Dead eye", Icons.HeadShotMedal),
    ];

    public static readonly IReadOnlyList<nk_KillInfo> Melee =
        [Medal("Up close", Icons.MeleeMedal), Medal("Cut-throat", Icons.MeleeMedal)];

    public static readonly IReadOnlyDictionary<int, nk_KillInfo> Special = new Dictionary<int, nk_KillInfo>
    {
        [nk_KillNotifierManager.FirstKillNotice] = Medal("First blood", Icons.StarMedal),
        [nk_KillNotifierManager.GrenadeKillNotice] = Medal("Grenadier", Icons.GrenadeMedal),
    };

    private static nk_KillInfo Medal(string name, Sprite logo) =>
        new(logo) { KillName = name, KillClip = Stingers.Medal };
}
