namespace Skirmline.Playtest;

/// <summary>The lengths of the frames of one run.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> seconds = new(capacity: 1 << 15);

    public double MedianRate => Math.Round(1 / SecondsAt(0.5), 1);

    /// <summary>The rate that all but the slowest percent of the frames reach.</summary>
    public double WorstPercentileRate => Math.Round(1 / SecondsAt(0.99), 1);

    public double MeanMs => Milliseconds(seconds.Average());

    public double WorstPercentileMs => Milliseconds(SecondsAt(0.99));

    public double LongestMs => Milliseconds(seconds.Max());

    public void Add(double frameSeconds) => seconds.Add(frameSeconds);

    private static double Milliseconds(double seconds) => Math.Round(seconds * 1000, 3);

    private double SecondsAt(double share) => seconds.Order().ElementAt((int)(share * seconds.Count));
}
