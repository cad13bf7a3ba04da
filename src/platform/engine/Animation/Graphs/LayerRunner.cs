/*
 * Moves one layer through its states and feeds their clips to the mixer. Each frame Advance takes
 * at most one transition, shifts weight towards the current state, plays everything still listed
 * and closes the layer. The weights in the list add up to 1 once Fade has run.
 */
using System.Runtime.InteropServices;

namespace Skirmline.Engine;

/// <summary>Runs one layer for one animator: the current state last, and before it those still fading out.</summary>
internal sealed class LayerRunner
{
    private const int MostAtOnce = 4;

    private readonly List<Playing> playing = new(MostAtOnce);
    private readonly List<(Clip Clip, float Weight)> clips = new(8);
    private float fadeLeft;

    public LayerRunner(GraphLayer layer)
    {
        Layer = layer;
        Reset();
    }

    public GraphLayer Layer { get; }

    public GraphState State => playing[^1].State;

    public float Progress => playing[^1].Progress;

    /// <summary>
    /// Entering without a fade clears the list and gives the first state full weight.
    /// </summary>
    public void Reset() => Enter(Layer.States[0], 0, 0);

    public void Enter(GraphState state, float fade, float progress)
    {
        if (fade <= 0)
        {
            playing.Clear();
        }
        else if (playing.Count == MostAtOnce)
        {
            // Folds the oldest weight into the next entry before dropping it, so the total stays
            // the same and the list never outgrows its limit.
            playing[1] = playing[1] with { Weight = playing[0].Weight + playing[1].Weight };
            playing.RemoveAt(0);
        }

        playing.Add(new Playing(state, progress, fade > 0 ? 0 : 1));
        fadeLeft = fade;
    }

    public void Advance(Animator animator, PoseMixer mixer, float seconds)
    {
        // An open any-state exit hides the state's own exits even when it leads to the current
        // state, which is then neither left nor restarted.
        if ((FirstOpen(Layer.AnyStateExits, animator) ?? FirstOpen(State.Exits, animator)) is { } exit
            && !ReferenceEquals(exit.To, State))
        {
            Enter(exit.To, exit.Fade, 0);
        }

        Fade(seconds);
        foreach (ref var each in CollectionsMarshal.AsSpan(playing))
        {
            Play(ref each, animator, mixer, seconds);
        }

        mixer.CloseLayer(Layer.Weight, Layer.IsAdditive);
    }

    private Transition? FirstOpen(List<Transition> exits, Animator animator)
    {
        foreach (var exit in exits)
        {
            if (Progress >= exit.After && (exit.When?.Invoke(animator) ?? true))
            {
                return exit;
            }
        }

        return null;
    }

    private void Fade(float seconds)
    {
        // Keeps the fade linear: with 0.2 seconds left, a step of 0.05 keeps 0.75 of each weight
        // and gives 0.25 to the current state.
        var kept = fadeLeft > seconds ? 1 - (seconds / fadeLeft) : 0;
        fadeLeft -= seconds;
        if (kept == 0)
        {
            playing.RemoveRange(0, playing.Count - 1);
        }

        // Taken after the removal, because a span is valid only while the list keeps its size.
        var all = CollectionsMarshal.AsSpan(playing);
        foreach (ref var each in all)
        {
            each.Weight *= kept;
        }

        all[^1].Weight += 1 - kept;
    }

    private void Play(ref Playing each, Animator animator, PoseMixer mixer, float seconds)
    {
        clips.Clear();
        each.State.Motion?.Collect(animator, 1, clips);
        var (length, total) = (0f, 0f);
        foreach (var (clip, weight) in clips)
        {
            length += clip.Length * weight;
            total += weight;
        }

        var before = each.Progress;
        // Advances by the weighted mean length: 1 second at 0.25 and 0.6 at 0.75 make 0.7, so 0.07
        // seconds adds 0.1. Without any length, each frame counts as one full play.
        each.Progress += length > 0 ? seconds * (each.State.Speed?.Invoke(animator) ?? 1) * total / length : 1;
        foreach (var (clip, weight) in clips)
        {
            var time = each.Progress * clip.Length;
            mixer.Add(clip, clip.Wrapped(time, clip.Wrap), weight / total * each.Weight, Layer.Mask);
            // Fading states pass no events, nor does an even blend of two clips.
            if (weight > 0.5f && ReferenceEquals(each.State, State))
            {
                animator.PassEvents(clip, clip.Wrap, before * clip.Length, time);
            }
        }
    }

    private record struct Playing(GraphState State, float Progress, float Weight);
}
