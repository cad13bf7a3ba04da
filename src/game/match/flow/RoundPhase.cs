namespace Skirmline.Game;

public enum RoundPhase
{
    PreRoundCountdown,

    /// <summary>The round; or, while the clock is not initialised, the wait for players.</summary>
    InRound,
}
