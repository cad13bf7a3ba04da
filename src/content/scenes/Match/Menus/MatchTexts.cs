/*
 * Turns the current scene and game mode into the texts that the spawn menu and the scoreboard
 * show.
 */
namespace Skirmline.Scenes;

/// <summary>What the menus say about a match.</summary>
internal static class MatchTexts
{
    /// <summary>
    /// A scene that is not in the atlas shows its own name.
    /// </summary>
    public static string Place => Atlas.Maps.FirstOrDefault(map => map.Name == Scene.Name)?.Title ?? Scene.Name;

    /// <summary>
    /// Modes without an arm share the team deathmatch text.
    /// </summary>
    public static string GoalOf(GameMode mode) => mode switch
    {
        GameMode.FFA => nk_GameTexts.FFADescription,
        GameMode.CTF => nk_GameTexts.CTFDescription,
        GameMode.CP => nk_GameTexts.CPDescription,
        GameMode.SND => nk_GameTexts.SNDDescription,
        GameMode.GR => nk_GameTexts.GRDescription,
        GameMode.HCTDM => "Team Battle. Every Bullet Hits Far Harder",
        _ => nk_GameTexts.TDMDescription,
    };
}
