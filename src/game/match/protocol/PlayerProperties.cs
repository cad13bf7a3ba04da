namespace Skirmline.Game;

/// <summary>
/// Reads and posts the match state that lives in the properties of the room and its players. A client can post only
/// for its own player. Counters are read, raised and written back, so of two writers at once the last wins.
/// </summary>
public static class PlayerProperties
{
    public const string PLAYER_CLASS_KEY = "{0}.playerclass";

    private static readonly string ClassKey = string.Format(PLAYER_CLASS_KEY, GameInfo.ProductName);

    public static void PostScore(this Player player, int amount) => Add(player, PropertiesKeys.ScoreKey, amount);

    public static void PostKill(this Player player, int amount) => Add(player, PropertiesKeys.KillsKey, amount);

    public static void PostDeaths(this Player player, int amount) => Add(player, PropertiesKeys.DeathsKey, amount);

    public static int GetPlayerScore(this Player player) => player.Properties.GetInt(PropertiesKeys.ScoreKey);

    public static int GetKills(this Player player) => player.Properties.GetInt(PropertiesKeys.KillsKey);

    public static int GetDeaths(this Player player) => player.Properties.GetInt(PropertiesKeys.DeathsKey);

    public static int GetRoomScore(this Room room, Team team) =>
        ScoreKeyOf(team) is { } key ? room.Properties.GetInt(key) : 0;

    /// <summary>Raises a team's score; <see cref="Team.None"/> has none.</summary>
    public static void PostTeamScore(this Room room, Team team, int amount)
    {
        if (ScoreKeyOf(team) is { } key)
        {
            room.SetProperty(key, room.Properties.GetInt(key) + amount);
        }
    }

    public static Team GetPlayerTeam(this Player? player) =>
        TeamNamed(player?.Properties.GetText(PropertiesKeys.TeamKey));

    public static Team TeamNamed(string? name) => name switch
    {
        nameof(Team.Delta) => Team.Delta,
        nameof(Team.Recon) => Team.Recon,
        _ => Team.None,
    };

    /// <summary>The mode that a room's properties name exactly, if any.</summary>
    public static GameMode? GetGameMode(this IReadOnlyProperties room)
    {
        var name = room.GetText(PropertiesKeys.GameModeKey);
        return Enum.TryParse(name, out GameMode mode) && Enum.GetName(mode) == name ? mode : null;
    }

    /// <summary>As the local player sees it: his friends have one colour, whichever side he is on.</summary>
    public static Color GetTeamColor(this Team team)
    {
        var mode = Network.Room?.Properties.GetGameMode() ?? GameMode.TDM;
        return team == Team.None ? Color.Gray
            : mode.AreFriends(team, Network.LocalPlayer.GetPlayerTeam()) ? nk_GameData.Instance.Team2Color
            : nk_GameData.Instance.Team1Color;
    }

    /// <summary>The name as it is shown, in rich text: role tag, clan tag, nickname.</summary>
    public static string NickNameAndRole(this Player player) =>
        NameTag.Checked(player.Properties.GetText(PropertiesKeys.UserRole))
        + NameTag.Checked(player.Properties.GetText(PropertiesKeys.ClanKey))
        + player.Name;

    public static string GetName(this GameMode mode) => mode switch
    {
        GameMode.TDM => nk_GameTexts.TDM,
        GameMode.FFA => nk_GameTexts.FFA,
        GameMode.CTF => nk_GameTexts.CTF,
        GameMode.CP => nk_GameTexts.CP,
        GameMode.SND => nk_GameTexts.SND,
        GameMode.GR => nk_GameTexts.GR,
        GameMode.HCTDM => nk_GameTexts.HCTDM,
        _ => "",
    };

    /// <summary>Two players without a team count as team-mates.</summary>
    public static bool isTeamMate(this Player? player) => player.GetPlayerTeam() == Network.LocalPlayer.GetPlayerTeam();

    /// <summary>A new array, in room order.</summary>
    public static Player[] GetPlayersInTeam(Team team) =>
        [.. Network.Players.Where(each => each.GetPlayerTeam() == team)];

    public static void SavePlayerClass(PlayerClass playerClass) => Preferences.SetInt(ClassKey, (int)playerClass);

    public static PlayerClass GetSavePlayerClass() =>
        (PlayerClass)Preferences.GetInt(ClassKey) is var saved && Enum.IsDefined(saved) ? saved : PlayerClass.Assault;

    private static void Add(Player player, string key, int amount) =>
        player.SetProperty(key, player.Properties.GetInt(key) + amount);

    private static string? ScoreKeyOf(Team team) => team switch
    {
        Team.Delta => PropertiesKeys.Team1Score,
        Team.Recon => PropertiesKeys.Team2Score,
        _ => null,
    };
}
