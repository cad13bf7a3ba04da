namespace Skirmline.Game;

public sealed partial class nk_GunRace
{
    /// <summary>Every player and bot, the best first, as of the last <see cref="SortPlayerList"/>.</summary>
    public List<RoomPlayerList> PlayerList { get; } = [];

    /// <summary>Whoever leads at this moment.</summary>
    public RoomPlayerList GetWinnerPlayer => SortPlayerList()[0];

    public RoomPlayerList? Get2Player => PlayerList.ElementAtOrDefault(1);

    /// <summary>By score. Kills and then names break a tie, so that every client finds the same order.</summary>
    public static int GetSortPlayerByKills(RoomPlayerList one, RoomPlayerList other) =>
        one.Score != other.Score ? other.Score.CompareTo(one.Score)
        : one.Kill != other.Kill ? other.Kill.CompareTo(one.Kill)
        : string.CompareOrdinal(one.Name, other.Name);

    public void OnSetUp() => SortAndShow();

    /// <summary>Ranks anew those who are in the room now.</summary>
    public List<RoomPlayerList> SortPlayerList()
    {
        PlayerList.Clear();
        PlayerList.AddRange(Network.Players.Select(player => new RoomPlayerList(player)));
        PlayerList.AddRange(UI.AIManager.BotsStatistics.Select(bot => new RoomPlayerList(bot)));
        PlayerList.Sort(GetSortPlayerByKills);
        return PlayerList;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        nk_RelayCallbacks.PlayerPropertiesUpdate += OnRelayPlayerPropertiesChanged;
        nk_AIMananger.OnBotStatUpdate += OnBotStatUpdate;
        nk_AIMananger.OnBotStatChange += OnBotStatUpdate;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        nk_RelayCallbacks.PlayerPropertiesUpdate -= OnRelayPlayerPropertiesChanged;
        nk_AIMananger.OnBotStatUpdate -= OnBotStatUpdate;
        nk_AIMananger.OnBotStatChange -= OnBotStatUpdate;
    }

    // Only a kill ranks the players anew, and only where each plays for himself is the ranking shown.
    private void OnRelayPlayerPropertiesChanged(Player player, IReadOnlyProperties changes)
    {
        if (changes.Contains(PropertiesKeys.KillsKey) && isRoomReady)
        {
            SortPlayerList();
            if (GetGameMode.IsEveryoneForHimself)
            {
                UpdateUI();
            }
        }
    }

    private void OnBotStatUpdate(nk_AIMananger.BotsStats bot) => SortAndShow();

    private void SortAndShow()
    {
        if (isRoomReady)
        {
            SortPlayerList();
            UpdateUI();
        }
    }

    private void UpdateUI()
    {
        var leader = PlayerList[0];
        Show(leader, UI.FFAPlayer1Text, UI.FFAPlayer1ScoreText);
        Show(Get2Player, UI.FFAPlayer2Text, UI.FFAPlayer2ScoreText);
        if (GetGameMode == GameMode.GR && Progress(leader) >= GunOrderList.Count)
        {
            OnPlayerWon();
        }
    }

    private void Show(RoomPlayerList? entry, Text name, Text figure)
    {
        name.Value = entry?.PlayerName ?? "";
        figure.Value = entry is null ? "" : nk_UtilityHelper.GetDoubleChar(Progress(entry));
    }

    /// <summary>The weapons used up in the gun game, else the kills.</summary>
    private int Progress(RoomPlayerList entry) => GetGameMode == GameMode.GR ? entry.Kill / KillsPerWeapon : entry.Kill;

    private void OnPlayerWon() => UI.RoomMenu.RoomSetting.TimeManager.CallFinishRound();
}
