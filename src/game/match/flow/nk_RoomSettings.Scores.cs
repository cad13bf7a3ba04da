namespace Skirmline.Game;

public sealed partial class nk_RoomSettings
{
    /// <summary>Whether the lead last announced was the local team's; none before the first.</summary>
    private bool? announcedOwnLead;

    /// <summary>Delta's score, as the relay last reported it.</summary>
    public int Team_1_Score { get; private set; }

    /// <summary>Recon's score, as the relay last reported it.</summary>
    public int Team_2_Score { get; private set; }

    /// <summary>Where each plays for himself, the given player; else the leading team, or the text for a tie.</summary>
    public string GetWinnerName(string rankedFirst) =>
        m_GameMode.IsEveryoneForHimself ? rankedFirst
        : Leader == Team.None ? nk_GameTexts.NoOneWonName
        : Leader.ToString();

    /// <summary>Whether another round follows.</summary>
    public bool CheckForBDRound => RoundsPlayed < MaxKills;

    public bool CheckHalfTime => RoundsPlayed == MaxKills / 2;

    /// <summary>The local player's team is behind.</summary>
    public bool isLosingMatch => Leader != Team.None && Leader == m_Manager.LocalPlayerTeam.Opponent;

    private static int RoundsPlayed => TeamScores.Of(Team.Delta) + TeamScores.Of(Team.Recon);

    private Team Leader =>
        Team_1_Score > Team_2_Score ? Team.Delta : Team_1_Score < Team_2_Score ? Team.Recon : Team.None;

    public int ScoreOf(Team team) => team == Team.Delta ? Team_1_Score : Team_2_Score;

    /// <summary>Ends the match at the score limit, and counts the local team down to it.</summary>
    public void CheckScore()
    {
        if (MaxKills <= 0)
        {
            return;
        }

        foreach (var score in (int[])[Team_1_Score, Team_2_Score])
        {
            if (score >= MaxKills)
            {
                TimeManager.CallFinishRound();
            }
        }

        if (m_GameMode == GameMode.TDM)
        {
            AnnounceDistance(MaxKills - ScoreOf(m_Manager.LocalPlayerTeam));
        }
    }

    private static void ShowScore(Text text, ClipPlayer animation, int score)
    {
        var shown = nk_UtilityHelper.GetThreefoldChar(score);
        if (text.Value != shown)
        {
            text.Value = shown;
            animation.Play("Count");
        }
    }

    // Only an update that carries a score is heard: between the half-time switch of sides and the swapped scores comes
    // the master's new stamp, which would otherwise weigh the old scores against the new side.
    private void OnRelayCustomRoomPropertiesChanged(IReadOnlyProperties changes)
    {
        var scored = changes.Contains(PropertiesKeys.Team1Score) || changes.Contains(PropertiesKeys.Team2Score);
        if (scored && !IsTutorial && m_GameMode != GameMode.FFA)
        {
            ReadScores(changes);
            AnnounceLeader();
            CheckScore();
        }
    }

    // Only what the relay has reported counts, so that every client ends the match on the same scores.
    private void ReadScores(IReadOnlyProperties reported)
    {
        Team_1_Score = reported.GetInt(PropertiesKeys.Team1Score, absent: Team_1_Score);
        Team_2_Score = reported.GetInt(PropertiesKeys.Team2Score, absent: Team_2_Score);
        ShowScore(UI.Team1ScoreText, UI.Team1ScoreAnim, Team_1_Score);
        ShowScore(UI.Team2ScoreText, UI.Team2ScoreAnim, Team_2_Score);
    }

    // Judged by side, not by team name, so that the half-time swap of scores and teams is no change of lead.
    private void AnnounceLeader()
    {
        var isOwn = Leader == m_Manager.LocalPlayerTeam;
        if (Leader != Team.None && isOwn != announcedOwnLead)
        {
            announcedOwnLead = isOwn;
            Announcement.Make(isOwn ? Announcement.OwnTeamLeads : Announcement.EnemyTeamLeads);
        }
    }

    private static void AnnounceDistance(int distance)
    {
        if (distance is 10 or 5 or 1)
        {
            Announcement.Make(distance switch
            {
                10 => Announcement.TenToGo,
                5 => Announcement.FiveToGo,
                _ => Announcement.OneToGo,
            });
        }
    }
}
