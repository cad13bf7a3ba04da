namespace Skirmline.Desktop;

/// <summary>One voice as the sound card hears it.</summary>
internal sealed class Channel
{
    /// <summary>The share of the way to a new loudness that each sample goes, so that nothing clicks.</summary>
    private const float Glide = 1f / 200;

    private const float Inaudible = 1e-4f;

    /// <summary>The card lags the game, so a voice that ends this near the end of its clip is heard out.</summary>
    private const double TailSamples = 0.15 * SoundClip.SampleRate;

    private Task<float[]> clip = null!;
    private double position;
    private float pitch;
    private bool loops;
    private Vector2 loudness;
    private Vector2 wanted;

    public long VoiceId { get; private set; }

    public bool IsReleased { get; private set; }

    public bool IsSpent { get; private set; }

    public void Start(Voice voice, Task<float[]> samples)
    {
        (VoiceId, clip, position) = (voice.Id, samples, (double)voice.Time * SoundClip.SampleRate);
        IsReleased = IsSpent = false;
        Follow(voice);
        loudness = wanted;
    }

    public void Follow(Voice voice)
    {
        (pitch, loops) = (MathF.Abs(voice.Pitch), voice.Loops);
        var sides = new Vector2(Maths.Clamp01(1 - voice.Pan), Maths.Clamp01(1 + voice.Pan));
        wanted = Vector2.SquareRoot(sides) * voice.Gain;
    }

    public void Release()
    {
        IsReleased = true;
        if (loops || pitch == 0 || !clip.IsCompletedSuccessfully || clip.Result.Length - position > TailSamples)
        {
            wanted = default;
        }
    }

    /// <summary>Adds to pairs of left and right samples. A clip that is still being made waits.</summary>
    public void MixInto(Span<Vector2> output)
    {
        if (!clip.IsCompletedSuccessfully || clip.Result is not { Length: > 0 } samples)
        {
            IsSpent = IsReleased;
            return;
        }

        for (var i = 0; i < output.Length && (loops || position < samples.Length); i++)
        {
            position = position < samples.Length ? position : position % samples.Length;
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            loudness += (wanted - loudness) * Glide;
            output[i] += loudness * float.Lerp(samples[index], next, (float)(position - index));
            position += pitch;
        }

        loudness = loudness.Length() < Inaudible ? default : loudness;
        IsSpent = IsReleased && (loudness == default || (!loops && position >= samples.Length));
    }
}
