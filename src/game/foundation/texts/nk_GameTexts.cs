/*
 * Holds the game's wording as compile-time constants, grouped by where it appears. Some texts are
 * complete, some are format strings, and some are lead-ins that end in a space or a plus sign so
 * that a value can follow directly. The gaps are a contract with the code that fills them:
 * string.Format throws when a gap's number has no argument, and silently drops an argument that
 * has no gap. Colour, size and bold tags are part of the text.
 */
namespace Skirmline.Game;

/// <summary>The game's fixed texts. Those with numbered gaps are format strings.</summary>
public static partial class nk_GameTexts
{
    // Game modes.
    public const string AllDescription = "All GameModes";
    public const string TDM = "Team Death Match";
    public const string TDMDescription = "Team Battle. Eliminate Them All";
    public const string FFA = "Free For All";
    public const string FFADescription = "Everyone is Enemy. Eliminate Them All";
    public const string CTF = "Capture The Flag";
    public const string CTFDescription = "Capture The Enemy Flag To Win";
    public const string SND = "Bomb Defuse";
    public const string SNDDescription = "Classic Bomb Mode. One Team Plants, The Other Defuses";
    public const string CP = "Domination";
    public const string CPDescription = "Secure the Points to Win";
    public const string GR = "Gun Game";
    public const string GRDescription = "Everyone Starts With Pistol. Upgrade Your Gun to Win.";
    public const string HCTDM = "Realism Mode";

    // The kill feed and score notices.
    public const string Killed = "Killed";
    public const string LeftOfMatch = "Left this Match";
    public const string CommittedSuicide = "Killed In Action";
    public const string JoinedInMatch = "Connected";
    public const string KilledEnemy = "Kill";
    public const string HeatShotBonus = "HeadShot";
    public const string MatchBonus = "Match Bonus";
    /// <summary>
    /// Gap 0 takes the coloured label and gap 1 the amount, so "HeadShot" and 25 give an orange
    /// HeadShot followed by +25.
    /// </summary>
    public const string LocalNotifierPreset = "<color=orange>{0}</color> +{1}";
    public const string KillStreakActive = "{0} INBOUND";
    public const string FriendlyKillStreakActive = "FRIENDLY '{0}'? INBOUND";
    public const string EnemyKillStreakActive = "ENEMY {0} INBOUND";
    public const string CaptureTheFlag = "Scored!";
    public const string ObtainedFlag = "Got The {0} Flag";
    public const string CoverPointTime = "DOMINATE AREA IN: <b>{0}</b>";

    // The end of a match.
    public const string NoOneWonName = "NO ONE";
    public const string Victory = "VICTORY\n<size=20>OUTSTANDING VICTORY</SIZE>";
    public const string Lose = "FAILURE\n<size=20>WE LOSE</SIZE>";
    /// <summary>
    /// The trailing space separates the words from a value put after them; trimming it would run
    /// the two together.
    /// </summary>
    public const string FinalRounds = "RETURNING TO MAIN MENU IN ";
    public const string FinalWinner = "WON THE MATCH";
    public const string Kills = "KILLS ";
    public const string Deaths = "DEATHS ";
    public const string Score = "SCORE ";
    public const string TimePlayed = "TIME PLAYED ";
    /// <summary>
    /// The sign is already here, so an appended 50 reads "WIN BONUS: +50".
    /// </summary>
    public const string WinMatch = "WIN BONUS: +";
    public const string TotalScore = "TOTAL SCORE ";
    public const string HeadShotCount = "HEADSHOTS: ";

    // Menus.
    public const string Players = "Players";
    public const string NoRoomsCreated = "SESSION NOT FOUND";
    /// <summary>
    /// Despite its name this is a format string: the level goes into gap 0, inside the colour tags,
    /// and cannot simply be appended.
    /// </summary>
    public const string LevelNamePrefix = "Lvl <color=#00C7FF>{0}</color>";
    public const string PurchaseNotice = "DO YOU REALLY WANT TO PURCHASE?\n<b><color=#00C8FF>{0}</color></b>";
}
