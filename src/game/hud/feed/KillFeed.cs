namespace Skirmline.Game;

/// <summary>One row of the kill feed, coloured for the local player.</summary>
public readonly record struct KillFeed(
    string Killer, string Killed, string HowKill, Color KillerColor, Color KilledColor);
