namespace Skirmline.Art;

/// <summary>Turns a recipe into a clip. The same name and recipe always give the same samples.</summary>
public static class Synth
{
    /// <summary>Seconds that a loop's recipe may ring past its end; they are folded back onto its start.</summary>
    public const float Overhang = 2;

    private const float LowestHertz = 25;
    private const float FadeIn = 0.0005f;
    private const float FadeOutShare = 0.15f;

    /// <param name="peak">The highest sample, which sets the clip's loudness among the others.</param>
    public static SoundClip Clip(string name, float length, float peak, Action<Mix> recipe) => new(name, length, () =>
    {
        var whole = Render(name, length, recipe).Swell(FadeIn).Release(length * FadeOutShare);
        return Normalised(whole.Samples, peak);
    });

    /// <summary>A clip whose end runs into its start.</summary>
    public static SoundClip Loop(string name, float length, float peak, Action<Mix> recipe) => new(name, length, () =>
    {
        var whole = Render(name, length + Overhang, recipe).Samples;
        var loop = new float[Signal.Count(length)];
        for (var i = 0; i < whole.Length; i++)
        {
            loop[i % loop.Length] += whole[i];
        }

        return Normalised(loop, peak);
    });

    /// <summary>Takes of one recipe, which draws on <see cref="Mix.Vary"/> to make them differ.</summary>
    public static IReadOnlyList<SoundClip> Takes(
        string name, int count, float length, float peak, Action<Mix> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => Clip($"{name} {take}", length, peak, recipe))];

    private static Signal Render(string name, float length, Action<Mix> recipe)
    {
        var mix = new Mix(length, seed: name.Aggregate(17, (seed, letter) => (seed * 31) + letter));
        recipe(mix);
        return mix.Whole.HighPass(LowestHertz);
    }

    private static float[] Normalised(float[] samples, float peak) => new Signal(samples).Normalise(peak).Samples;
}
