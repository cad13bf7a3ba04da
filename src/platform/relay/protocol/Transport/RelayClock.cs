namespace Skirmline.Relay;

/// <summary>Estimates the relay's clock from the quickest of the last few probes.</summary>
public sealed class RelayClock
{
    private readonly (double RoundTrip, double Offset)[] samples = new (double, double)[8];
    private int taken;

    /// <summary>Seconds to add to the local clock to get the relay's.</summary>
    public double Offset { get; private set; }

    /// <summary>Seconds to the relay and back.</summary>
    public double RoundTrip { get; private set; }

    public void Sample(double sentAt, double relayTime, double receivedAt)
    {
        samples[taken++ % samples.Length] = (receivedAt - sentAt, relayTime - ((sentAt + receivedAt) / 2));
        var best = samples[0];
        foreach (var sample in samples.AsSpan(0, Math.Min(taken, samples.Length)))
        {
            best = sample.RoundTrip < best.RoundTrip ? sample : best;
        }

        (RoundTrip, Offset) = best;
    }
}
