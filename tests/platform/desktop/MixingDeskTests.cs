/*
 * Mixes the voices of a test app into a buffer one frame long and checks side, loudness, fading
 * and silence. Listen steps the app, lets the desk follow the current voices and mixes,
 * overwriting the buffer, so assertions see only the last frame. WaitForSound has to come before
 * any of them.
 */
namespace Skirmline.Desktop.Tests;

public sealed class MixingDeskTests : IDisposable
{
    private const int SamplesInAFrame = SoundClip.SampleRate / 60;

    private readonly TestApp test = new();
    private readonly MixingDesk desk = new();
    private readonly Vector2[] heard = new Vector2[SamplesInAFrame];
    /// <summary>
    /// A constant 0.5 makes each mixed sample show its gain directly. The clip lasts a tenth of a
    /// second, which is six frames.
    /// </summary>
    private readonly SoundClip hum = new("Hum", 0.1f, () => [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate / 10)]);

    public void Dispose() => test.Dispose();

    [Fact]
    public void ALoopOnTheRightIsLouderThereAndFadesOutWhenStopped()
    {
        new Node("Ears").Add<AudioListener>();
        var source = new Node("Engine") { Position = Vector3.Right }.Add(new AudioSource { Loop = true, Spatial = 1 });
        source.Play(hum);
        WaitForSound();
        // Thirty frames are five times the length of the clip, so only a loop can still be heard.
        Listen(frames: 30);

        Assert.All(heard, pair => Assert.InRange(pair.X, 0.05f, pair.Y / 2));

        source.Stop();
        Listen(frames: 1);
        // The sound falls from above 0.4 to below 0.05 within a single frame instead of breaking
        // off.
        Assert.True(heard[0].Y > 0.4f && heard[^1].Y < 0.05f);
        Listen(frames: 3);
        Assert.All(heard, pair => Assert.Equal(default, pair));
    }

    [Fact]
    public void AVolleyNeverExceedsFullScaleAndEndsInSilence()
    {
        var source = new Node("Guns").Add<AudioSource>();
        for (var i = 0; i < 12; i++)
        {
            // Added up plainly, twelve voices of 0.5 would reach 6.
            source.PlayOver(hum, 1);
        }

        WaitForSound();
        Listen(frames: 1);
        Assert.All(heard, pair => Assert.InRange(pair.X, 0.9f, 1));

        Listen(frames: 8);
        Assert.All(heard, pair => Assert.Equal(default, pair));
    }

    /// <summary>The samples of a clip are made on another thread.</summary>
    private void WaitForSound()
    {
        Listen(frames: 1);
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // The app is not stepped while waiting, so the voices do not run out in the
                // meantime.
                desk.Mix(heard);
                return heard[0] != default;
            },
            TimeSpan.FromSeconds(30)));
    }

    private void Listen(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            test.Step();
            desk.Follow(AudioMixer.Current.Voices);
            desk.Mix(heard);
        }
    }
}
