namespace Skirmline.Game;

// The result of a round, half time, and the screens that end the match.
public sealed partial class nk_UIReferences
{
    private const float BannerSeconds = 3;
    private const float PodiumFieldOfView = 40;
    private const int RoundWonBonus = 100;
    private const int RoundLostBonus = 50;
    private const int ScoreboardPage = 1;
    private const int RewardsPage = 2;

    public Node HalfTime { get; set; } = null!;

    public Node FinalUINotice { get; set; } = null!;

    /// <summary>The banners of a win and of a loss.</summary>
    public Node[] FinalWinnerUI { get; set; } = null!;

    /// <summary>Each says who has won what.</summary>
    public List<Text> FinalWinnerTexts { get; } = [];

    public Node FinalUI { get; set; } = null!;

    /// <summary>The pages: podium, scoreboard, rewards.</summary>
    public Node[] FinalMenu { get; set; } = null!;

    /// <summary>The marks of the pages' tabs.</summary>
    public Node[] MenuBar { get; set; } = null!;

    public Text FinalCountText { get; set; } = null!;

    /// <summary>The name plates of the podium, the winner's first.</summary>
    public MVPInfoUI[] MVPPlayers { get; set; } = null!;

    /// <summary>Shows and books the result of a round.</summary>
    public void SetMatchDoneNotice(bool yes)
    {
        ShowBanner(yes, yes ? "ROUND WON" : "ROUND LOST");
        var bonus = yes ? RoundWonBonus : RoundLostBonus;
        nk_EventHandler.OnKillEvent(nk_GameTexts.MatchBonus, bonus, isKill: false, KillType: 0);
        Network.LocalPlayer.PostScore(bonus);
    }

    public void ShowHalfTime(bool show)
    {
        HideHud();
        FinalUINotice.SetActive(false);
        HalfTime.SetActive(show);
        ShowScoreboard(show);
    }

    public void SetCountDown(int count) => FinalCountText.Value = nk_GameTexts.FinalRounds + count;

    /// <summary>Books the match and shows its result. It is called once.</summary>
    /// <param name="winner">A team's name, a player's shown name, or the text for a tie.</param>
    public void CallFinalRound(string winner)
    {
        BookMatch();
        StartRoutine(FinalCount(winner));
    }

    public void ChangeFinalWindow(int id)
    {
        FinalMenu.ShowOnly(id);
        MenuBar.ShowOnly(id);
        ShowScoreboard(id == ScoreboardPage);
        if (id == RewardsPage)
        {
            AnnounceRewards();
        }
    }

    private IEnumerator<Wait> FinalCount(string winner)
    {
        var won = IsLocalWinner(winner);
        ShowMenu(false);
        ShowScoreboard(false);
        ShowBanner(won, $"{winner} {nk_GameTexts.FinalWinner}");
        yield return Wait.Seconds(BannerSeconds);

        HideHud();
        GM.DestroyPlayer(true);
        AIManager.DestroyAllBots();
        nk_UtilityHelper.LockCursor(false);
        FinalUINotice.SetActive(false);
        FinalUI.SetActive(true);
        ChangeFinalWindow(0);
        SetMVPUI(winner);
        CollectData(won);
    }

    // A player may be named like a team, so the mode decides which of the two the text means.
    private bool IsLocalWinner(string winner) =>
        winner == (GetGameMode.IsEveryoneForHimself ? Network.LocalPlayer.NickNameAndRole() : myTeam);

    private void ShowBanner(bool won, string verdict)
    {
        FinalWinnerTexts.ForEach(text => text.Value = verdict);
        HideHud();
        FinalUINotice.SetActive(true);
        FinalWinnerUI.ShowOnly(won ? 0 : 1);
    }

    // The ranking that named the winner was the master's, and scores that came later may have changed this one's.
    private List<RoomPlayerList> Podium(string winner)
    {
        var ranking = GunRace.SortPlayerList();
        if (GetGameMode.IsEveryoneForHimself && ranking.FindIndex(entry => entry.PlayerName == winner) is > 0 and var at)
        {
            ranking.Insert(0, ranking[at]);
            ranking.RemoveAt(at + 1);
        }

        return ranking;
    }

    private void HideHud()
    {
        PlayerUICanvas.Enabled = CommonCanvas.Enabled = false;
        MenuRoot.SetActive(false);
        SpectatorUI.Root.SetActive(false);
    }

    /// <param name="winner">Who the banner has named, who stands first where a player wins alone.</param>
    private void SetMVPUI(string winner)
    {
        var podium = RoomMenu.m_MVPManager;
        podium.Node.SetActive(true);
        GM.SetCameraPosition(RoomView.Podium);
        GM.m_RoomCamera.FieldOfView = PodiumFieldOfView;
        foreach (var (rank, entry) in Podium(winner).Take(MVPPlayers.Length).Index())
        {
            MVPPlayers[rank].Show(entry);
            if (entry.m_Player is { } player)
            {
                podium.SetUpPlayer(rank, player);
            }
            else
            {
                podium.SetUpPlayer(rank, Dice.Range(1, GameData.AllEmotes.Count), nk_ClassManager.Instance.DefaultInfo);
            }
        }
    }
}
