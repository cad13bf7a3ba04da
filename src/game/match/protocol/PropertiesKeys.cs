namespace Skirmline.Game;

/// <summary>
/// The keys under which match state travels and is stored. Peers rely on the texts, letter case included.
/// </summary>
public static class PropertiesKeys
{
    // Room properties.
    public const string TimeRoomKey = "TimeRoom";
    public const string GameModeKey = "GameMode";
    public const string SceneNameKey = "LevelName";
    public const string RoomMaxKills = "RoomMaxKills";
    public const string WithBotsKey = "withbots";
    public const string RoomTime = "RoomTime";
    public const string Team1Score = "Team1Score";
    public const string Team2Score = "Team2Score";

    // Player properties.
    public const string TeamKey = "Team";
    public const string KillsKey = "Kills";
    public const string DeathsKey = "Deaths";
    public const string ScoreKey = "Score";
    public const string TotalScore = "TotalScore";
    public const string UserRole = "UserRole";
    public const string ClanKey = "ClanKey";
    public const string PlayerMsgBanner = "PlayerBanner";
    public const string PlayerEmotes = "PlayerEmotes";
    public const string Hat = "PlayerHat";
    public const string Hair = "PlayerHair";
    public const string Face = "PlayerFace";
    public const string Scarf = "PlayerScarf";
    public const string Body = "PlayerBody";
    public const string Shoulder = "PlayerShoulder";
    public const string Lower = "PlayerLower";
    public const string Heal = "Heal";

    // Preferences.
    public const string KickKey = "Kick";
    public const string PreferredRegion = "settings.serverregion";
    public const string PreferredGameMode = "settings.gamemode";

    /// <summary>The code of the raised event that sends a player out of the room.</summary>
    public const byte KickPlayerEvent = 101;
}
