/*
 * Builds the lobby around one LobbyParts: nk_Lobby first gets the stage's soldier, the maps and
 * the loader, then each builder adds its share to the common frame.
 */
namespace Skirmline.Scenes;

/// <summary>The scene between matches.</summary>
public static class LobbyScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.MainMenu, Build);

    private static void Build()
    {
        var parts = new LobbyParts();
        var lobby = parts.Lobby;
        (lobby.Characters, lobby.Preview) = (parts.Stage.Characters, parts.Stage.Preview);
        lobby.ClanColor = Theme.Warning;
        lobby.m_scenes = [.. Atlas.Maps.Select(map => new AllScenes(map.Title, map.Name, map.Preview))];
        // Matches also holds the tutorial, which m_scenes leaves out, so the loader knows that
        // scene too.
        lobby.LevelLoader = LoadingCard.Build(LoadingCard.Matches, fadesIn: true);
        TopBar.Build(parts);

        // In the order of their tabs.
        PlayMenu.Build(parts);
        LoadoutMenus.Build(parts);
        FriendsPage.Build(parts);
        ClansPage.Build(parts);
        LeaderboardPage.Build(parts);
        ProfilePage.Build(parts);

        RatePrompt.Build(parts);
        LobbyNotices.Build(parts);
    }
}
