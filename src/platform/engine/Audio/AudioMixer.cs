/*
 * Tracks every sounding voice of one app, from Start or until a source silences it or its clip
 * runs out. Each late update ages the voices by real time, ends the finished ones and places the
 * rest relative to the newest listener. Ended voices go to a spare stack that Start draws from
 * before allocating.
 */
namespace Skirmline.Engine;

/// <summary>
/// Keeps an app's playing sounds on its real-time clock. A device, if there is one, reads them after each step.
/// </summary>
public sealed class AudioMixer : AppSystem
{
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spare = [];
    private long lastId;

    public static AudioMixer Current => App.Current.System<AudioMixer>();

    public float MasterVolume { get; set; } = 1;

    public IReadOnlyList<Voice> Voices => voices;

    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>Spare voices still know their sources in the scene before.</summary>
    public override void SceneBuilt() => spare.Clear();

    public override void AfterLateUpdate()
    {
        var ears = Listeners.Count > 0 ? Listeners[^1].Node : null;
        // Runs backwards because End removes at the index, which shifts only voices already
        // visited.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            voice.Time += voice.IsNew ? 0 : Clock.RealDelta * MathF.Abs(voice.Pitch);
            voice.IsNew = false;
            if (voice.Time >= voice.Clip.Length && !(voice.Loops && voice.Clip.Length > 0))
            {
                End(i);
                continue;
            }

            // Keeps the overshoot of a loop: 2.5 s into a 2 s clip becomes 0.5. Zero-length clips
            // have ended above, so this never divides by zero.
            voice.Time %= voice.Clip.Length;
            voice.Place(ears, MasterVolume);
        }
    }

    internal void Start(AudioSource source, SoundClip clip, float volume, bool isOneShot)
    {
        var voice = spare.TryPop(out var reused) ? reused : new Voice();
        (voice.Id, voice.Source, voice.Clip, voice.Time) = (++lastId, source, clip, 0);
        (voice.Volume, voice.IsOneShot, voice.IsNew) = (volume, isOneShot, true);
        // Placed at once, so gain and pan are not left over from the sound that last used this
        // object.
        voice.Place(Listeners.Count > 0 ? Listeners[^1].Node : null, MasterVolume);
        voices.Add(voice);
        source.VoiceCount++;
    }

    internal void Silence(AudioSource source, bool oneShotsToo)
    {
        // Stops early once the source's voice count, lowered by End, reaches zero.
        for (var i = voices.Count - 1; i >= 0 && source.IsPlaying; i--)
        {
            if (ReferenceEquals(voices[i].Source, source) && (oneShotsToo || !voices[i].IsOneShot))
            {
                End(i);
            }
        }
    }

    private void End(int index)
    {
        voices[index].Source.VoiceCount--;
        spare.Push(voices[index]);
        voices.RemoveAt(index);
    }
}
