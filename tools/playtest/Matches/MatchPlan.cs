using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>A match for scripted players, and what goes wrong in it.</summary>
public sealed record MatchPlan(GameMode Mode, int Players = 1, int Seed = 1)
{
    /// <summary>None leaves the choice to the lobby.</summary>
    public string? Map { get; init; }

    /// <summary>
    /// The time on the clock, which control points shares among its rounds; bomb rounds keep their own.
    /// </summary>
    public float? Minutes { get; init; }

    /// <summary>Each way.</summary>
    public int LatencyMs { get; init; }

    public float LossPercent { get; init; }

    /// <summary>Seconds into the match at which one more player seeks it.</summary>
    public float? LateJoin { get; init; }

    /// <summary>Seconds into the match at which the master quits the game.</summary>
    public float? HostLeaves { get; init; }

    /// <summary>The master does not quit: his line is cut, and the others have none until he times out.</summary>
    public bool CutsLine { get; init; }
}
