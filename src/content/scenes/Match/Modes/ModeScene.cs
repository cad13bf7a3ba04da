namespace Skirmline.Scenes;

// UNBUILT
public static class ModeScene
{
    public static void Build(MatchParts parts) => parts.Settings.CTFObjects = new Node("Flags");
}
