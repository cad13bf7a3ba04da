namespace Skirmline.Playtest;

/// <summary>The lengths of the frames of one run.</summary>
internal sealed class FrameTimes
{
    private readonly List<float> seconds = new(capacity: 1 << 16);

    public int Count => seconds.Count;

    public double MedianRate => RateAt(0.5);

    /// <summary>The rate that all but the slowest percent of the frames reach.</summary>
    public double WorstPercentileRate => RateAt(0.99);

    public void Add(float frameSeconds) => seconds.Add(frameSeconds);

    private double RateAt(double share) => Math.Round(1.0 / seconds.Order().ElementAt((int)(share * Count)), 1);
}
