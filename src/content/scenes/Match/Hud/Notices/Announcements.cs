/*
 * Maps the number of an announcement to an nk_AnInfo, which holds the text to show and the clip to
 * play. HudNotices.Announcer hands the whole table to the announcer manager as KillsStreaks. Each
 * entry ends up in News; Good, Bad and Urgent first wrap the text in a colour, while News leaves
 * it plain.
 */
namespace Skirmline.Scenes;

/// <summary>What the announcer has to say, and the tune that goes with it.</summary>
internal static class Announcements
{
    /// <summary>
    /// The indexer form lets a repeated key replace the earlier entry without an error, so a new
    /// line needs a number that is not listed yet. The colours are worked into the texts once, when
    /// the table is made.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, nk_AnInfo> All = new Dictionary<int, nk_AnInfo>
    {
        [Announcement.Deathmatch] = News("Eliminate the enemy", Stingers.ModeStart),
        [Announcement.CaptureTheFlag] = News(nk_GameTexts.CTF, Stingers.ModeStart),
        [Announcement.SearchAndDestroy] = News(nk_GameTexts.SND, Stingers.ModeStart),
        [Announcement.ControlPoints] = News(nk_GameTexts.CP, Stingers.ModeStart),
        [Announcement.GunGame] = News(nk_GameTexts.GR, Stingers.ModeStart),
        [Announcement.OwnTeamLeads] = Good("We have taken the lead", Stingers.LeadGained),
        [Announcement.EnemyTeamLeads] = Bad("The enemy has the lead", Stingers.LeadLost),
        [Announcement.OneMinuteLeft] = Urgent("One minute left", Stingers.TimeWarning),
        [Announcement.ThirtySecondsLeft] = Urgent("30 seconds left", Stingers.TimeWarning),
        [Announcement.TenSecondsLeft] = Urgent("10 seconds left", Stingers.TimeWarning),
        [Announcement.FlagTaken] = Good("You have the flag", Stingers.FlagTaken),
        [Announcement.OwnFlagDropped] = Bad("We dropped the flag", Stingers.FlagDropped),
        [Announcement.OtherFlagDropped] = Good("The enemy dropped our flag", Stingers.FlagDropped),
        [Announcement.OtherFlagCaptured] = Bad("The enemy captured our flag", Stingers.FlagLost),
        [Announcement.OwnFlagCaptured] = Good("We captured the flag", Stingers.FlagCaptured),
        [Announcement.BombPlanted] = Urgent("The bomb is planted", Stingers.BombPlanted),
        [Announcement.LastAlive] = Urgent("You are the last one alive", Stingers.LastAlive),
        [Announcement.BombDefused] = News("The bomb is defused", Stingers.BombDefused),
        [Announcement.TenToGo] = News("Ten to go", Stingers.NearTheEnd),
        [Announcement.FiveToGo] = News("Five to go", Stingers.NearTheEnd),
        [Announcement.OneToGo] = Urgent("One to go", Stingers.NearTheEnd),
        [Announcement.StationArrived] = News("Battle station deployed", Stingers.StationArrived),
        [Announcement.StationGone] = News("Battle station withdrawn", Stingers.StationGone),
    };

    private static nk_AnInfo News(string text, SoundClip tune) => new() { KillName = text, VoiceClip = tune };

    private static nk_AnInfo Good(string text, SoundClip tune) => News(Coloured(text, HudLook.Friend), tune);

    private static nk_AnInfo Bad(string text, SoundClip tune) => News(Coloured(text, HudLook.Foe), tune);

    private static nk_AnInfo Urgent(string text, SoundClip tune) => News(Coloured(text, Theme.Warning), tune);

    /// <summary>
    /// The colour travels inside the text as markup, so the widget that shows it has to read rich
    /// text. ToHex must give bare digits, since the hash is written here: with FF8800 the result is
    /// &lt;color=#FF8800&gt;One minute left&lt;/color&gt;.
    /// </summary>
    private static string Coloured(string text, Color color) => $"<color=#{color.ToHex()}>{text}</color>";
}
