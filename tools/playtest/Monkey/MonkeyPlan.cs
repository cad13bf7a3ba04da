namespace Skirmline.Playtest;

/// <summary>The circumstances in which a monkey plays the game.</summary>
/// <param name="Seed">Decides the whole run.</param>
/// <param name="Input">Keyboard and mouse, or one finger.</param>
/// <param name="LatencyMs">Each way, to both servers.</param>
/// <param name="IsRich">Whether it can afford all that is sold.</param>
/// <param name="HasOutages">Whether its lines fail now and then.</param>
internal sealed record MonkeyPlan(int Seed, InputMode Input, int LatencyMs, bool IsRich, bool HasOutages);
