namespace Skirmline.Engine;

/// <summary>Plays sounds at its node. It is silent, and cannot be started, while it is not running.</summary>
public sealed class AudioSource : Component
{
    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>A factor on the speed of playback.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard alike everywhere; 1 comes from the node and fades with distance.</summary>
    public float Spatial { get; set; }

    /// <summary>Within this many metres a spatial sound has its full volume.</summary>
    public float MinDistance { get; set; } = 4;

    /// <summary>Beyond this many metres a spatial sound is silent.</summary>
    public float MaxDistance { get; set; } = 80;

    /// <summary>Whether its clip or any one-shot of it sounds.</summary>
    public bool IsPlaying => VoiceCount > 0;

    internal int VoiceCount { get; set; }

    /// <summary>Plays a clip once at a place, with no source to look after.</summary>
    public static void PlayAt(SoundClip clip, Vector3 position, float volume = 1)
    {
        var node = new Node(clip.Name) { Position = position };
        node.Add(new AudioSource { Clip = clip, Volume = volume, Spatial = 1 }).Play();
        node.Destroy(clip.Length);
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning; one-shots go on.</summary>
    public void Play()
    {
        AudioMixer.Current.Silence(this, oneShotsToo: false);
        if (IsRunning && Clip is not null)
        {
            AudioMixer.Current.Start(this, Clip, 1, isOneShot: false);
        }
    }

    /// <summary>Sets <see cref="Clip"/> and starts it.</summary>
    public void Play(SoundClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip once, over whatever else sounds.</summary>
    public void PlayOver(SoundClip? clip, float volume = 1)
    {
        if (IsRunning && clip is not null)
        {
            AudioMixer.Current.Start(this, clip, volume, isOneShot: true);
        }
    }

    public void Stop() => AudioMixer.Current.Silence(this, oneShotsToo: true);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
