/*
 * Hands the match its two bot templates and its settings, and pools the bot with a limit of seven.
 */
namespace Skirmline.Scenes;

public static class BotScene
{
    private const int MostBots = 7;

    public static void Build(MatchParts parts)
    {
        (parts.Bots.AIPrefab, parts.Bots.AIAnimPrefab) = (BotTemplate.Bot, BotBody.Model);
        parts.Bots.RoomSetting = parts.Settings;
        parts.Pools.NetworkPool.Add(new PoolObject(BotTemplate.Bot) { MaxSpawnCount = MostBots });
    }
}
