namespace Skirmline.Game;

/// <summary>What the modes have in common, so that no rule has to list them.</summary>
public static class GameModeRules
{
    extension(GameMode mode)
    {
        /// <summary>Players still belong to a team, but everyone is an enemy.</summary>
        public bool IsEveryoneForHimself => mode is GameMode.FFA or GameMode.GR;

        /// <summary>The dead wait for the next round.</summary>
        public bool IsPlayedInRounds => mode is GameMode.SND or GameMode.CP;

        public bool KillsScoreForTheTeam => mode is GameMode.TDM or GameMode.HCTDM;

        public int OpeningAnnouncement => mode switch
        {
            GameMode.CTF => Announcement.CaptureTheFlag,
            GameMode.SND => Announcement.SearchAndDestroy,
            GameMode.CP => Announcement.ControlPoints,
            GameMode.GR => Announcement.GunGame,
            _ => Announcement.Deathmatch,
        };

        public bool AreFriends(Team one, Team other) => one == other && !mode.IsEveryoneForHimself;
    }

    extension(Team team)
    {
        public Team Opponent => team switch
        {
            Team.Delta => Team.Recon,
            Team.Recon => Team.Delta,
            _ => Team.None,
        };
    }
}
