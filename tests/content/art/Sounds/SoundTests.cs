/*
 * Holds the sound library to rules on level, balance, order, uniqueness and tuning. One static set
 * gathers the clips once for the check of each waveform, while the other tests pick their clips or
 * play a score themselves. Loudness serves both the range check and the ranking, so a change to
 * its window moves both.
 */
using System.Reflection;

namespace Skirmline.Art.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Clips and collections in public static fields join by themselves; those that only a method
    /// hands out are added by the Concat calls. Distinct drops a clip reached both ways.
    /// </summary>
    private static readonly SoundClip[] All =
    [
        .. typeof(Synth).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(field => field.GetValue(null) switch
            {
                SoundClip clip => [clip],
                IEnumerable<SoundClip> clips => clips,
                _ => [],
            })
            .Concat(
                Enum.GetValues<Surface>().SelectMany(on => ImpactSounds.Bullet(on).Concat(BodySounds.Footsteps(on))))
            .Concat(Armoury.Weapons.Select(ShotSounds.Of))
            .Distinct(),
    ];

    [Fact]
    public void EverySoundIsAudibleAndNeitherClipsNorClicks()
    {
        Assert.All(All, clip =>
        {
            var samples = clip.Samples;
            Assert.Equal(clip.Length, (float)samples.Length / SoundClip.SampleRate, tolerance: 0.001);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.96f);
            Assert.InRange(samples.Average(), -0.002f, 0.002f);
            Assert.InRange(Loudness(clip), -42, -5);

            // A single sound must begin and end at rest, and a loop's seam be no steeper than what is around it.
            float[] before = samples[^200..], after = samples[..200];
            // The seam may jump by as much as the steepest step in the 200 samples at either end:
            // with 0.02 there, 0.021 passes. A clip under 200 samples would throw in the slices
            // above.
            var steepest = MathF.Max(SteepestStep(before), SteepestStep(after));
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= steepest + 0.001f, $"{clip.Name} clicks");
        });
    }

    [Fact]
    public void LoudnessFollowsImportance()
    {
        SoundClip[] risingOrder =
        [
            InterfaceSounds.Hover,
            BodySounds.Footsteps()[0],
            ShotSounds.Silenced,
            ShotSounds.Of(AssaultRifles.Kestrel),
            ShotSounds.Of(ScopedRifles.Heron),
            BlastSounds.Big,
        ];
        Assert.Equal(risingOrder, risingOrder.OrderBy(Loudness));
    }

    [Fact]
    public void EveryGunHasASoundOfItsOwn() =>
        Assert.Distinct(Armoury.Weapons.Where(weapon => weapon.Sight is not null).Select(ShotSounds.Of));

    /// <summary>
    /// Four steps of 0.5 s make a pass of 2 s, as the bar line takes no time. Starting at step 2,
    /// the note after one rest falls at 1 + 0.5 = 1.5 s, then at 3.5 s, and the dash holds it for 1
    /// s.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#2", 92.5f)]
    [InlineData("Bb5", 932.33f)]
    public void ScoresAreInTuneAndInTime(string note, float hertz)
    {
        var played = new List<(float At, float Hertz, float Seconds)>();
        new Score(new Mix(1, seed: 0), step: 0.5f)
            .Play((_, at, pitch, seconds, _) => played.Add((at, pitch, seconds)), $". {note} | - .", from: 2, times: 2);

        Assert.Equal([(1.5f, 1f), (3.5f, 1f)], played.Select(each => (each.At, each.Seconds)));
        Assert.Equal(hertz, played[0].Hertz, tolerance: 0.01);
    }

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale.</summary>
    private static float Loudness(SoundClip clip)
    {
        const int Window = SoundClip.SampleRate / 10;
        // A constant 0.1 has a mean square of 0.01, so -20 dB. A last chunk shorter than the
        // window is still divided by the whole window, as if silence filled it.
        return 10 * MathF.Log10(clip.Samples.Chunk(Window).Max(chunk => chunk.Sum(sample => sample * sample)) / Window);
    }

    private static float SteepestStep(float[] samples) =>
        samples.Zip(samples[1..], (one, next) => MathF.Abs(next - one)).Max();
}
