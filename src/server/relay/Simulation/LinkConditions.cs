namespace Skirmline.Server.Relay;

/// <summary>How a simulated network treats each packet between a client and the relay, in either direction.</summary>
/// <param name="LatencyMs">The time one way.</param>
/// <param name="JitterMs">Up to this much is added at random.</param>
/// <param name="LossPercent">Lost reliable packets are sent again, and hold up those behind them.</param>
public readonly record struct LinkConditions(double LatencyMs = 0, double JitterMs = 0, double LossPercent = 0);
