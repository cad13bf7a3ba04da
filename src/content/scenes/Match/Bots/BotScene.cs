namespace Skirmline.Scenes;

// UNBUILT
public static class BotScene
{
    public static void Build(MatchParts parts) { }
}
