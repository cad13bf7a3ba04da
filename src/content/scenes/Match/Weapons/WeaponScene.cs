namespace Skirmline.Scenes;

// UNBUILT
public static class WeaponScene
{
    public static void Build(MatchParts parts) { }
}
