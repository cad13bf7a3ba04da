using VRK;

namespace Skirmline.Scenes;

/// <summary>
/// The one place where a client of the game is put together, for the window and for scripted players alike.
/// </summary>
public static class GameApp
{
    /// <summary>The first is where a client starts.</summary>
    public static SceneLibrary Scenes { get; } =
        new([LoginScene.Definition, LobbyScene.Definition, TutorialScene.Definition, .. Atlas.Maps.Select(MatchScene.On)]);

    /// <summary>Makes a client; its first step loads the first scene.</summary>
    public static App Create(GameServices services, int seed, Action<LogEntry> log)
    {
        var app = new App(seed) { Preferences = services.Preferences, Logged = log }
            .Provide(Scenes)
            .Provide(MakeAssets())
            .Provide(services.Backend)
            .Provide(services.Device)
            .Provide(services.Links)
            .Provide(services.Relay)
            .Provide<IRelayDirectory>(new BackendRelayDirectory());

        using var scope = app.Enter();
        LastingObjects.Instantiate();
        Scene.Load(0);
        return app;
    }

    /// <summary>What lives from the start of the program to its end. The purchase manager keeps the node.</summary>
    private static Template LastingObjects { get; } = new("Lasting", node =>
    {
        node.Add(new DBManager());
        node.Add(new IAPManager { IAPs = Catalogue.Products(), currencies = Price.Free.ToList() });
        node.Add(new nk_ClassManager { DefaultInfo = Catalogue.DefaultLoadOut() });
        node.Add(new BackendManager());
        node.Add(new nk_RelayGame());
    });

    private static Assets MakeAssets() => new Assets()
        .Add(nk_GameData.AssetName, Catalogue.GameData)
        .Add(nk_LevelManager.AssetName, Catalogue.Levels);
}
