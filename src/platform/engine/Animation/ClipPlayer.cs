/*
 * Turns a set of clip states into one pose per frame. The play, fade and stop calls change only
 * the states, through Start or directly; nothing moves until Animate runs. Animate advances the
 * playing states, hands them to the mixer layer by layer, applies the mix and then retires the
 * clips that ran out. Lookup by clip adds a missing state, while lookup by name throws or reports
 * nothing found.
 */
namespace Skirmline.Engine;

/// <summary>
/// Plays clips by name on the nodes below it. Starting a clip that already plays does not rewind it. A clip that runs
/// out leaves its last pose; one that is cut short gives its nodes back to rest. Disabling stops everything.
/// </summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : ClipDriver
{
    public const float DefaultFade = 0.3f;

    private readonly List<ClipState> states = [.. clips.Select(clip => new ClipState(clip))];

    /// <summary>What <see cref="Play()"/> plays.</summary>
    public Clip? DefaultClip { get; set; } = clips.FirstOrDefault();

    /// <summary>
    /// Needs a default clip: without one, enabling throws.
    /// </summary>
    public bool PlayOnEnable { get; set; }

    public bool IsPlayingAny => states.Exists(static state => state.IsPlaying);

    public ClipState this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"{this} has no clip \"{name}\".");

    /// <summary>A clip that the player does not have yet is added.</summary>
    public ClipState this[Clip clip]
    {
        get
        {
            foreach (var state in states)
            {
                if (state.Clip == clip)
                {
                    return state;
                }
            }

            states.Add(new ClipState(clip));
            return states[^1];
        }
    }

    public bool Has(string name) => Find(name) is not null;

    public bool IsPlaying(string name) => Find(name)?.IsPlaying ?? false;

    /// <summary>
    /// Goes through the indexer, so asking about an unknown clip adds it and then answers false.
    /// </summary>
    public bool IsPlaying(Clip clip) => this[clip].IsPlaying;

    public void Play() => Play(DefaultClip ?? throw new InvalidOperationException($"{this} has no default clip."));

    public void Play(string name) => Start(this[name], 0);

    public void Play(Clip clip) => Start(this[clip], 0);

    /// <summary>May be called every frame.</summary>
    public void CrossFade(string name, float seconds = DefaultFade) => Start(this[name], seconds);

    public void CrossFade(Clip clip, float seconds = DefaultFade) => Start(this[clip], seconds);

    public void Rewind() => states.ForEach(static state => state.Time = 0);

    public void Rewind(string name) => this[name].Time = 0;

    public void Stop() => states.ForEach(static state => state.Stop());

    public void Stop(Clip clip) => this[clip].Stop();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private protected override void Animate(float seconds)
    {
        var topLayer = -1;
        foreach (var state in states)
        {
            if (state.IsPlaying)
            {
                // Must come before Advance, which moves Time: at time 0.5 and speed 2, a step of
                // 0.1 passes the events between 0.5 and 0.7.
                PassEvents(state.Clip, state.Wrap, state.Time, state.Time + (seconds * state.Speed));
                state.Advance(seconds);
                topLayer = Math.Max(topLayer, state.Layer);
            }
        }

        // Layers close from the bottom up so that higher ones show over lower ones. Empty layers
        // between are closed too: clips on 0 and 2 make three rounds.
        for (var layer = 0; layer <= topLayer; layer++)
        {
            Mix(layer);
        }

        Mixer.Apply();
        // Comes after Apply so that the final pose, clamped to the clip's end, is written before
        // the state stops and loses its time and weight.
        RetireEnded();
    }

    private void Mix(int layer)
    {
        foreach (var state in states)
        {
            if (state.IsPlaying && state.Layer == layer)
            {
                Mixer.Add(state.Clip, state.Clip.Wrapped(state.Time, state.Wrap), state.Weight);
            }
        }

        Mixer.CloseLayer();
    }

    private void RetireEnded()
    {
        foreach (var state in states)
        {
            if (state.IsPlaying && state.HasEnded)
            {
                Mixer.Leave(state.Clip);
                state.Stop();
            }
        }
    }

    /// <summary>
    /// Time is left alone, so a clip that already plays carries on. Repeating a fade sets the same
    /// rates again and does not restart it: 0.3 seconds gives about 3.33 per second from whatever
    /// weight the clip has.
    /// </summary>
    private void Start(ClipState chosen, float fade)
    {
        foreach (var state in states)
        {
            if (state == chosen)
            {
                state.Start(fade);
            }
            else if (state.Layer == chosen.Layer && fade > 0)
            {
                // Only the rate changes here; Advance stops the state once its weight reaches 0.
                state.FadeRate = -1 / fade;
            }
            else if (state.Layer == chosen.Layer)
            {
                state.Stop();
            }
        }
    }

    private ClipState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Clip.Name == name)
            {
                return state;
            }
        }

        return null;
    }
}
