namespace Skirmline.Game;

/// <summary>The scenes that the rules load by name; a room names its own map.</summary>
public static class SceneNames
{
    /// <summary>The first of the scene library.</summary>
    public const string Login = "Login";

    public const string MainMenu = "MainMenu";
    public const string Tutorial = "Tutorial";
}
