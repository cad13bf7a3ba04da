/*
 * Connects the lobby to the relay, switches its region and answers its callbacks. ConnectRelay
 * leads through OnConnected and JoinLobby to OnJoinedLobby, where Arrive opens the main menu. A
 * region switch while connected takes a detour: ChangeServerCloud notes the region and hangs up,
 * and OnDisconnected calls it again to connect there.
 */
using PellumoAssets;
using VRK;

namespace Skirmline.Game;

public sealed partial class nk_Lobby : INetworkListener
{
    /// <summary>Only clients of one version meet on the relay.</summary>
    public const string AppVersion = "1.0";

    private const float RegionSwitchDelay = 0.2f;
    private const int MatchesBeforeRating = 4;

    /// <summary>
    /// While this is -1 no switch has been asked for, and ConnectRelay connects without naming a
    /// region.
    /// </summary>
    private int PendingRegion = -1;
    private bool FirstConnectionMade;
    /// <summary>
    /// Tells a hang-up made for a region switch from any other. It stays set until Arrive, when the
    /// switch is complete.
    /// </summary>
    private bool serverchangeRequested;
    /// <summary>
    /// QuitGame and LoadLocalLevel set this before they disconnect, so that a pending region switch
    /// does not connect again.
    /// </summary>
    private bool OnQuit;

    public IReadOnlyList<string> ServerRegion { get; set; } = [];

    /// <summary>In the order of <see cref="ServerRegion"/>.</summary>
    public List<Button> ServerButtons { get; } = [];

    /// <summary>-1 while none is chosen.</summary>
    public int CurrentRegion { get; private set; } = -1;

    public Node RelayConnectionFailedUI { get; set; } = null!;

    public Text ConnectionFailureText { get; set; } = null!;

    public PellumoRate RateManager { get; set; } = null!;

    public void ConnectRelay()
    {
        if (Network.IsConnected)
        {
            return;
        }

        Network.GameVersion = AppVersion;
        if (PendingRegion == -1)
        {
            Network.Connect();
        }
        else
        {
            FirstConnectionMade = true;
            ChangeServerCloud(PendingRegion);
        }

        LoadingScreen.SetActive(true);
        if (!FirstConnectionMade)
        {
            PublishRoleTag();
            PublishClanTag();
        }

        Network.LocalPlayer.SetProperty(PropertiesKeys.TeamKey, nameof(Team.None));
    }

    /// <summary>
    /// Takes the next step from whichever state the connection is in: connect, join the lobby, or
    /// just lift the loading screen.
    /// </summary>
    public void GoToMainMenu()
    {
        if (!Network.IsConnected)
        {
            ConnectRelay();
        }
        else if (Network.InLobby)
        {
            LoadingScreen.SetActive(false);
        }
        else
        {
            Network.JoinLobby();
        }
    }

    /// <summary>While connected it hangs up first, and is called again when that is done.</summary>
    public void ChangeServerCloud(int position)
    {
        if (Network.IsConnected)
        {
            LoadingScreen.SetActive(true);
            serverchangeRequested = true;
            // OnDisconnected passes PendingRegion back to this method. KeepRegion gives
            // CurrentRegion the same value, so OnJoinedLobby finds the two regions equal and does
            // not switch again.
            KeepRegion(PendingRegion = position);
            // Being a delayed call, the hang-up can still be cancelled by OnJoinedRoom if a match
            // begins first.
            CallAfter(RegionSwitchDelay, DelayDisconnect);
        }
        else
        {
            // A position outside the list, such as -1, gives null, and then no connection is
            // attempted.
            if (ServerRegion.ElementAtOrDefault(position) is { } code)
            {
                Network.GameVersion = AppVersion;
                Network.Connect(code);
            }

            ServerButtons.Choose(position);
        }
    }

    /// <summary>
    /// Gives -1 for a null or unlisted code, which CurrentRegion reads as none chosen.
    /// </summary>
    public int GetRegionID(string? code) => ServerRegion.ToList().FindIndex(each => each == code);

    public void Disconect() => Network.Disconnect();

    public void OnConnected()
    {
        // With no choice made, the region that the relay connected to becomes the choice and is
        // saved.
        if (CurrentRegion == -1)
        {
            KeepRegion(GetRegionID(Network.Region));
        }

        FirstConnectionMade = true;
        ServerButtons.Choose(CurrentRegion);
        Network.JoinLobby();
    }

    public void OnDisconnected(DisconnectCause cause)
    {
        // A hang-up of our own is not a failure, so it shows no panel; it either continues a
        // region switch or ends here.
        if (cause == DisconnectCause.ByClient)
        {
            if (serverchangeRequested && !OnQuit)
            {
                ChangeServerCloud(PendingRegion);
            }
        }
        else if (isLeavingForMatch)
        {
            // The map would come up without its room.
            nk_UtilityHelper.LoadLevel(SceneNames.MainMenu);
        }
        else
        {
            // A search would go on to darken the screen over the panel for a room that cannot be made.
            AbandonMatchmaking();
            ConnectionFailureText.Value = Explain(cause);
            RelayConnectionFailedUI.SetActive(true);
        }
    }

    public void OnLeftRoom() => Network.JoinLobby();

    public void OnJoinedLobby()
    {
        Log.Info("We joined the lobby. " + Network.Nickname);
        ShowName();
        // The test for -1 comes first because it cannot index ServerRegion. On a mismatch Arrive
        // waits until the lobby of the chosen region is joined.
        if (CurrentRegion != -1 && Network.Region != ServerRegion[CurrentRegion])
        {
            ChangeServerCloud(CurrentRegion);
        }
        else
        {
            Arrive();
        }

        m_Friend.OnJoinedLobby();
        // The fifth match is the first to pass. Resetting the count means five more before an
        // unrated player is asked again.
        if (nk_RelayGame.Instance.MatchPlayed > MatchesBeforeRating && !RateManager.IsRated)
        {
            nk_RelayGame.Instance.MatchPlayed = 0;
            RateManager.Show();
        }

        RelayConnectionFailedUI.SetActive(false);
    }

    private static string Explain(DisconnectCause cause) => cause switch
    {
        DisconnectCause.Unreachable => "The server could not be reached.",
        DisconnectCause.ServerStopped => "The server has shut down.",
        DisconnectCause.ServerFull => "The server is full.",
        DisconnectCause.Replaced => "This account has connected from somewhere else.",
        _ => "The connection to the server was lost.",
    };

    private void DelayDisconnect() => Network.Disconnect();

    private void KeepRegion(int position)
    {
        Preferences.SetInt(PropertiesKeys.PreferredRegion, CurrentRegion = position);
        Preferences.Save();
    }

    private void Arrive()
    {
        serverchangeRequested = false;
        if (BackendManager.NewPlayer)
        {
            CreateTutorialRoom();
        }

        BackendManager.NewPlayer = false;
        LoadingScreen.SetActive(false);
        ChangeWindow(LobbyMenu.Main);
        // The flag is cleared before the search starts, so that the next arrival in the lobby does
        // not start another.
        if (nk_RelayGame.Instance.FindAnotherMatchClicked)
        {
            nk_RelayGame.Instance.FindAnotherMatchClicked = false;
            AutoMatch();
        }
    }
}
