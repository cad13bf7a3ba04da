/*
 * Runs the local player's life cycle in a match, from choosing a team to spawning, dying and
 * respawning. SetUp must come first, since it publishes the instance and starts the play clock.
 * SpawnPlayer clears away the old soldier before it creates the next, and OurPlayer is null
 * whenever there is none. One room camera is shared by all views: it is moved below a new holder
 * each time instead of being replaced, so it must be taken back before its holder is destroyed.
 */
namespace Skirmline.Game;

/// <summary>Holds the local player's soldier and team, the room camera, the spawn points and all bodies.</summary>
public sealed partial class nk_GameManager : nk_RelayHelper
{
    private const float RoomFieldOfView = 60;
    private const float WeaponFieldOfView = 40;

    private static readonly SceneSingleton<nk_GameManager> Singleton = new();
    /// <summary>
    /// Reads -1 until a view id is stored. The properties below return references, so other classes
    /// can assign these values directly.
    /// </summary>
    private static readonly PerApp<int> LocalView = new(() => -1);
    private static readonly PerApp<bool> Alive = new();
    private static readonly PerApp<bool> HasJoined = new();

    private float StartPlayTime;

    public static nk_GameManager Instance => Singleton.Value;

    /// <summary>The view id of the local player's latest soldier.</summary>
    public static ref int m_view => ref LocalView.Value;

    public static ref bool isAlive => ref Alive.Value;

    /// <summary>The local player has been spawned in this match.</summary>
    public static ref bool Joined => ref HasJoined.Value;

    public string OnDisconnectReturn { get; set; } = SceneNames.MainMenu;

    public Camera m_RoomCamera { get; set; } = null!;

    public Camera m_WeaponCamera { get; set; } = null!;

    public nk_ChatRoom Chat { get; set; } = null!;

    public nk_RoomSettings RoomSetting { get; set; } = null!;

    public nk_RoomMenu RoomMenu { get; set; } = null!;

    public nk_PlayerSync? OurPlayer { get; private set; }

    /// <summary>The local player has reached the spawn menu, spawned or begun to spectate.</summary>
    public bool isEnterinGamePlay { get; set; }

    public bool GameFinish { get; set; }

    public Team LocalPlayerTeam { get; private set; }

    public Player[] DeltaPlayers => PlayerProperties.GetPlayersInTeam(Team.Delta);

    public Player[] ReconPlayers => PlayerProperties.GetPlayersInTeam(Team.Recon);

    public float PlayedTime => Clock.Time - StartPlayTime;

    /// <summary>
    /// RoomMenu and the room camera must be assigned before this call, because placing the camera
    /// uses both.
    /// </summary>
    public void SetUp()
    {
        Singleton.Value = this;
        Network.IsQueuePaused = false;
        Joined = false;
        StartPlayTime = Clock.Time;
        SetCameraPosition(RoomView.Map);
    }

    /// <summary>
    /// Publishes the team by its name, such as "Delta", and keeps a local copy, which the teammate
    /// list and the spawn points' enemy test compare against.
    /// </summary>
    public void RegisterTeam(Team team)
    {
        Network.LocalPlayer.SetProperty(PropertiesKeys.TeamKey, team.ToString());
        LocalPlayerTeam = team;
    }

    /// <summary>
    /// Also serves as a respawn: a soldier still standing is removed first. While the player is
    /// leaving the room nothing happens at all.
    /// </summary>
    public void SpawnPlayer()
    {
        if (RoomMenu.LeavingRoom)
        {
            return;
        }

        RoomMenu.FadeOut(1);
        DestroyPlayer(false);
        if (RoomMenu.OnSpectator)
        {
            RoomMenu.OnSpectate(false);
        }

        // Checked after the old soldier is removed, so a spawn request once the match is over
        // leaves the player at the podium without a body, and Joined keeps its value.
        if (GameFinish)
        {
            SetCameraPosition(RoomView.Podium);
            return;
        }

        // The window only opens here; the spawn goes on without waiting for a choice.
        if (nk_ClassManager.Instance.CurrentSkill == nk_ClassManager.NoSkill && !RoomSetting.IsTutorial)
        {
            RoomMenu.UIReferences.m_ClassManager.ShowSkillWindow(true);
        }

        SpawnPlayerModel();
        RoomMenu.MapSpecCamera.SetActive(false);
        nk_UtilityHelper.LockCursor(true);
        Joined = true;
    }

    /// <summary>Replaces the local soldier with a new one; does nothing while there is none.</summary>
    public void SpawnPlayerIfAlreadyInstanced()
    {
        if (OurPlayer != null)
        {
            SpawnPlayer();
        }
    }

    /// <summary>
    /// With false the room camera stays where it is, because SpawnPlayer and SetCameraPosition
    /// decide on its place themselves. It can be called with no soldier present.
    /// </summary>
    public void DestroyPlayer(bool activeCamera)
    {
        if (OurPlayer != null)
        {
            Network.Destroy(OurPlayer.Node);
        }

        OurPlayer = null;
        if (activeCamera)
        {
            PlaceCamera(RoomView.Map);
        }
    }

    /// <summary>Removes the local soldier, if there is one, and places the room camera.</summary>
    public void SetCameraPosition(RoomView view)
    {
        DestroyPlayer(false);
        PlaceCamera(view);
    }

    /// <summary>Hands the room camera to a soldier or a death view, at rest.</summary>
    public void LendCamera(Node holder)
    {
        m_RoomCamera.Node.SetParent(holder, keepWorldPose: false);
        ResetCameraPos();
    }

    /// <summary>Takes the room camera back if it hangs below a node that is about to go.</summary>
    public void ReclaimCameraFrom(Node holder)
    {
        // A camera left below the holder would be destroyed with it. The null checks allow a call
        // after the camera or the map view has gone.
        if (m_RoomCamera != null && RoomMenu.MapSpecCamera != null && m_RoomCamera.Node.IsWithin(holder))
        {
            PlaceCamera(RoomView.Map);
        }
    }

    public void ResetCameraPos()
    {
        m_RoomCamera.Node.LocalPosition = Vector3.Zero;
        m_RoomCamera.Node.LocalRotation = Quaternion.Identity;
    }

    public void ResetCameraFOV()
    {
        m_RoomCamera.FieldOfView = RoomFieldOfView;
        m_WeaponCamera.FieldOfView = WeaponFieldOfView;
    }

    protected override void OnEnable()
    {
        nk_EventHandler.RemoteActorsChange += OnRemoteActorChange;
        nk_EventHandler.OnLocalPlayerDeath += OnDeath;
        Network.AddListener(this);
    }

    /// <summary>
    /// Mirrors OnEnable; a handler left behind would go on being called for a disabled manager.
    /// </summary>
    protected override void OnDisable()
    {
        nk_EventHandler.RemoteActorsChange -= OnRemoteActorChange;
        nk_EventHandler.OnLocalPlayerDeath -= OnDeath;
        Network.RemoveListener(this);
    }

    private void SpawnPlayerModel()
    {
        var (position, rotation) = GetSpawn(AllSpawnPoint);
        var template = nk_GameData.Instance.PlayerPrefab!.Name;
        // Set before the spawn event goes out, so that whoever answers it can already reach the
        // soldier through OurPlayer.
        OurPlayer = Network.Instantiate(template, position, rotation)?.Get<nk_PlayerSync>();
        isEnterinGamePlay = true;
        nk_EventHandler.PlayerLocalSpawnEvent();
        RoomMenu.UIReferences.Crosshair.Show(true);
    }

    /// <summary>
    /// Drops the reference without destroying the body, so the next SpawnPlayer has nothing to
    /// remove, and SpawnPlayerIfAlreadyInstanced does nothing for a dead player.
    /// </summary>
    private void OnDeath() => OurPlayer = null;

    private void PlaceCamera(RoomView view)
    {
        var holder = view switch
        {
            RoomView.Spectator => RoomMenu.SpecCam.Node,
            RoomView.Podium => RoomMenu.MVPCamera,
            _ => RoomMenu.MapSpecCamera,
        };
        // Just the chosen view's node is switched on before the camera moves below it. For Podium,
        // the map and spectator nodes go off and MVPCamera goes on.
        RoomMenu.MapSpecCamera.SetActive(view == RoomView.Map);
        RoomMenu.SpecCam.Node.SetActive(view == RoomView.Spectator);
        RoomMenu.MVPCamera.SetActive(view == RoomView.Podium);
        LendCamera(holder);
    }
}
