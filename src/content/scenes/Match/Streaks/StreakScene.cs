namespace Skirmline.Scenes;

// UNBUILT
public static class StreakScene
{
    public static void Build(MatchParts parts) => parts.Menu.BattleStation = new Node("Station");
}
