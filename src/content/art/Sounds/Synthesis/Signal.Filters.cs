namespace Skirmline.Art;

public sealed partial class Signal
{
    private const float Flat = 0.707f;

    /// <summary>A moving filter is retuned once in this many samples.</summary>
    private const int RetuneInterval = 16;

    /// <summary>Added to what feeds back, so that silence never sinks into the slow, denormal numbers.</summary>
    private const float Floor = 1e-15f;

    /// <param name="to">Where the cut-off has slid to by the end; it stays put without one.</param>
    public Signal LowPass(float hertz, float? to = null, float resonance = Flat) =>
        Filter(hertz, to ?? hertz, resonance, low: 1, band: 0, high: 0);

    public Signal HighPass(float hertz) => Filter(hertz, hertz, Flat, low: 0, band: 0, high: 1);

    public Signal BandPass(float hertz, float? to = null, float resonance = 1.5f) =>
        Filter(hertz, to ?? hertz, resonance, low: 0, band: 1 / MathF.Sqrt(resonance), high: 0);

    private Signal Filter(float from, float to, float resonance, float low, float band, float high)
    {
        float damping = 1 / resonance, first = 0, second = 0, tuning = 0, scale = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i == 0 || (i % RetuneInterval == 0 && from != to))
            {
                var hertz = from * MathF.Pow(to / from, (float)i / Samples.Length);
                tuning = MathF.Tan(MathF.PI * MathF.Min(hertz / SoundClip.SampleRate, 0.45f));
                scale = 1 / (1 + (tuning * (tuning + damping)));
            }

            var above = (Samples[i] + Floor - ((damping + tuning) * first) - second) * scale;
            var within = (tuning * above) + first;
            var below = (tuning * within) + second;
            (first, second) = ((tuning * above) + within + Floor, (tuning * within) + below);
            Samples[i] = (low * below) + (band * within) + (high * above);
        }

        return this;
    }
}
