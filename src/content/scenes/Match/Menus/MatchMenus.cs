namespace Skirmline.Scenes;

// UNBUILT
public static class MatchMenus
{
    public static void Build(MatchParts parts) { }
}
