/*
 * Creates the managers of a match in its constructor and then lets Wire point them at each other.
 * Builders such as LiveHud and MatchCameras take the finished object, read the managers from it
 * and set further fields on them. Hud is the exception: it stays null until LiveHud.Build assigns
 * it, so whatever needs it has to run later.
 */
namespace Skirmline.Scenes;

/// <summary>The managers of a match scene, wired to each other, for the builders of its parts to fill in.</summary>
public sealed class MatchParts
{
    /// <param name="managers">Gets the managers. It stands first in the scene, so they are found first.</param>
    /// <param name="arena">The place.</param>
    public MatchParts(Node managers, Arena arena)
    {
        (Managers, Arena) = (managers, arena);
        // These four have no property here; other code has to find them as components of the node.
        managers.Add<nk_UpdateManager>();
        managers.Add<nk_RelayCallbacks>();
        managers.Add<CullingManager>();
        managers.Add<Screenshoter>();
        // LiveHud later adds the pool manager, the touch helper and an audio source to this same
        // node.
        UI = managers.AddChild("HUD hub").Add<nk_UIReferences>();
        Game = Networked<nk_GameManager>("Match");
        Menu = Networked<nk_RoomMenu>("Menu");
        Clock = Networked<nk_RoundTime>("Clock");
        Chat = Networked<nk_ChatRoom>("Chat");
        Bots = Networked<nk_AIMananger>("Bots");
        Items = Networked<nk_ItemManager>("Pick-ups");
        Props = Networked<DestructibleManager>("Props");
        Streaks = Networked<KillStreakManager>("Streaks");
        Ranking = Networked<nk_GunRace>("Ranking");
        Settings = Networked<nk_RoomSettings>("Settings");
        Quality = managers.Add<GameQualityManager>();
        Pools = managers.AddChild("Pools").Add<CustomPoolManager>();
        // This has to stay last: it copies the properties as they are, and a manager created
        // afterwards would be passed on as null.
        Wire();
    }

    public Node Managers { get; }

    public Arena Arena { get; }

    public nk_UIReferences UI { get; }

    public nk_GameManager Game { get; }

    public nk_RoomMenu Menu { get; }

    public nk_RoundTime Clock { get; }

    public nk_ChatRoom Chat { get; }

    public nk_AIMananger Bots { get; }

    public nk_ItemManager Items { get; }

    public DestructibleManager Props { get; }

    public KillStreakManager Streaks { get; }

    public nk_GunRace Ranking { get; }

    public nk_RoomSettings Settings { get; }

    public GameQualityManager Quality { get; }

    public CustomPoolManager Pools { get; }

    /// <summary>From <see cref="LiveHud.Build"/> on.</summary>
    public HudParts Hud { get; set; } = null!;

    /// <summary>Adds a manager on a node of its own, with a scene view for its remote calls.</summary>
    public T Networked<T>(string name)
        where T : Component, new()
    {
        // Reads Managers, which is why the constructor sets that before anything else. The view
        // goes on before the manager, so it is already there when the manager joins the node.
        var node = Managers.AddChild(name);
        node.Add<NetworkView>();
        return node.Add<T>();
    }

    /// <summary>
    /// The managers refer to each other in circles, as Game and Menu or Settings and Clock do, so
    /// no order of creation could supply all the references. They are made first and connected
    /// here.
    /// </summary>
    private void Wire()
    {
        (UI.RoomMenu, UI.GunRace, Chat.UI) = (Menu, Ranking, UI);
        (Game.Chat, Game.RoomSetting, Game.RoomMenu) = (Chat, Settings, Menu);
        (Menu.GM, Menu.UIReferences, Menu.RoomSetting, Menu.m_Chat) = (Game, UI, Settings, Chat);
        (Menu.DestrucManager, Menu.ItemManager, Menu.ScoreStreak, Menu.GQM) = (Props, Items, Streaks, Quality);
        (Clock.RoomSettings, Clock.RoomMenu, Clock.m_Manager) = (Settings, Menu, Game);
        (Settings.TimeManager, Settings.m_Manager, Settings.RoomMenu, Settings.AIManager) = (Clock, Game, Menu, Bots);
        // An arena without a map counts as the tutorial.
        Settings.IsTutorial = Arena.Map is null;
        Clock.m_CountDown = Clock.Node.Add(new AudioSource { Clip = SignalSounds.CountDownTick });
        Pools.PoolingRoot = Pools.Node.AddChild("Free");
        // Whatever is parked below an inactive node is inactive too, so free objects need no
        // switching off one by one.
        Pools.PoolingRoot.SetActive(false);
        Pools.Node.Add(new RelayPoolBridge { PoolManager = Pools });
    }
}
