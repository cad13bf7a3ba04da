namespace Skirmline.Engine;

/// <summary>Immutable mono sound whose samples are made once per process, when it is first heard.</summary>
/// <param name="name">For diagnostics.</param>
/// <param name="length">In seconds; known without making the samples.</param>
/// <param name="make">Gives samples in −1..1 at <see cref="SampleRate"/>.</param>
public sealed class SoundClip(string name, float length, Func<float[]> make)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(make);

    public string Name { get; } = name;

    public float Length { get; } = length;

    public float[] Samples => samples.Value;
}
