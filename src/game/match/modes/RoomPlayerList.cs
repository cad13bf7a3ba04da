namespace Skirmline.Game;

/// <summary>
/// A player or a bot, as the ranking and the scoreboard see him. The figures are always the current ones.
/// </summary>
public sealed class RoomPlayerList
{
    public RoomPlayerList(Player player) => m_Player = player;

    public RoomPlayerList(nk_AIMananger.BotsStats bot) => m_BotStat = bot;

    public Player? m_Player { get; }

    public nk_AIMananger.BotsStats? m_BotStat { get; }

    /// <summary>Without tags.</summary>
    public string Name => m_Player?.Name ?? m_BotStat!.Name;

    /// <summary>As it is shown, in rich text.</summary>
    public string PlayerName => m_Player?.NickNameAndRole() ?? m_BotStat!.Name;

    public Team Team => m_BotStat?.Team ?? m_Player.GetPlayerTeam();

    public int Kill => m_Player?.GetKills() ?? m_BotStat!.Kills;

    public int Deaths => m_Player?.GetDeaths() ?? m_BotStat!.Deaths;

    public int Score => m_Player?.GetPlayerScore() ?? m_BotStat!.Score;
}
