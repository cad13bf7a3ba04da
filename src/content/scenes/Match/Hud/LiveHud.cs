namespace Skirmline.Scenes;

// UNBUILT
public static class LiveHud
{
    public static void Build(MatchParts parts) { }
}
