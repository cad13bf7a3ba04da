namespace Skirmline.Engine;

/// <summary>
/// The layered state machine of an <see cref="Animator"/>; written once and shared by all who use it.
/// </summary>
public sealed class AnimatorGraph(params GraphLayer[] layers)
{
    public IReadOnlyList<GraphLayer> Layers { get; } = layers;

    public IEnumerable<Clip> Clips =>
        Layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []).Distinct();

    /// <summary>One layer with a state for each clip, under the clip's name, and no transitions.</summary>
    public static AnimatorGraph Of(params IEnumerable<Clip> clips) =>
        new(clips.Aggregate(new GraphLayer(), (layer, clip) => layer.State(clip)));
}
