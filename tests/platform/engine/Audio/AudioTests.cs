/*
 * Checks how long sounds last, how a shuffle picks and how distance and side shape a voice. No
 * audio is produced: the tests look only at the voices listed by the current mixer, which change
 * as the test app runs and sources play or stop.
 */
namespace Skirmline.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Making the samples would throw, so these tests also show that timing and gain need only the
    /// clip's stated length.
    /// </summary>
    private static readonly SoundClip Tone =
        new("Tone", 1, () => throw new InvalidOperationException("Nothing hears."));

    private readonly TestApp test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void SoundsLastByPitchAndLoopAndEndWithTheirSource()
    {
        var source = new Node("Speaker").Add(new AudioSource { Clip = Tone, Pitch = 2 });
        source.Play();
        source.PlayOver(Tone);
        // Playing again replaces the voice of the first Play, while PlayOver adds one, hence two
        // voices. At pitch 2 both last half a second.
        source.Play();
        test.Run(0.45f);
        Assert.Equal(2, AudioMixer.Current.Voices.Count);
        test.Run(0.1f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        source.PlayOver(Tone);
        test.Run(3);
        Assert.True(Assert.Single(AudioMixer.Current.Voices).Loops);
        // A loop has no end of its own, so switching off its node has to remove the voice.
        source.Node.SetActive(false);
        Assert.Empty(AudioMixer.Current.Voices);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void AShuffleNeverRepeatsItselfAndPlaysWhatItHas(int count)
    {
        var clips = Enumerable.Range(0, count).Select(index => new SoundClip($"{index}", 1, () => [])).ToArray();
        var shuffle = new SoundShuffle(clips);
        var picks = Enumerable.Range(0, 30).Select(_ => shuffle.Next()).ToList();
        // An empty shuffle yields nulls, which OfType drops, so the count is 0.
        Assert.Equal(Math.Min(count, 3), picks.OfType<SoundClip>().Distinct().Count());
        // With a single clip repeats cannot be avoided, so neighbours are compared only from two
        // clips on.
        Assert.True(count < 2 || picks.Zip(picks.Skip(1)).All(pair => pair.First != pair.Second));
    }

    /// <summary>
    /// The master volume of 0.5 caps the gain. It is still whole at distance 2, halved at 8 and
    /// gone at 100, while a source that is not spatial ignores both distance and side.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0.5f, 1)]
    [InlineData(1, -8, 0.25f, -1)]
    [InlineData(1, 100, 0, 1)]
    [InlineData(0, 100, 0.5f, 0)]
    public void SpatialSoundsFadeWithDistanceAndComeFromTheirSide(float spatial, float x, float gain, int side)
    {
        new Node("Ears").Add<AudioListener>();
        AudioMixer.Current.MasterVolume = 0.5f;
        new Node("Speaker") { Position = new(x, 0, 0) }.Add(new AudioSource { Spatial = spatial }).Play(Tone);
        test.Step();
        var voice = Assert.Single(AudioMixer.Current.Voices);
        Assert.Equal(gain, voice.Gain, 0.01f);
        Assert.Equal(side, MathF.Sign(voice.Pan));
    }
}
