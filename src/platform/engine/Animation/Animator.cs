namespace Skirmline.Engine;

/// <summary>
/// Runs a layered state machine on the nodes below it. Disabling puts every layer back in its first state.
/// </summary>
public sealed partial class Animator(AnimatorGraph graph) : ClipDriver
{
    private LayerRunner[] layers = Runners(graph);
    private bool isBound;

    /// <summary>Another graph starts in its first states, with the parameters kept.</summary>
    public AnimatorGraph Graph
    {
        get;
        set
        {
            if (field != value)
            {
                (field, layers, isBound) = (value, Runners(value), false);
            }
        }
    } = graph;

    public float Speed { get; set; } = 1;

    /// <summary>
    /// The arm that <see cref="IReachSource"/> components on this node can steer; none on most models.
    /// </summary>
    public LimbReach? LeftHand { get; set; }

    /// <summary>Enters a state at once, at a share of its length; a state that already plays starts again.</summary>
    public void Play(string state, int layer = 0, float progress = 0) =>
        layers[layer].Enter(layers[layer].Layer.Require(state), 0, progress);

    public bool HasState(string state, int layer = 0) =>
        layer < layers.Length && layers[layer].Layer.Find(state) is not null;

    /// <summary>The state that a layer is in, or is fading into.</summary>
    public string StateName(int layer = 0) => layers[layer].State.Name;

    /// <summary>How many times over the current state has played.</summary>
    public float Progress(int layer = 0) => layers[layer].Progress;

    /// <summary>Puts every layer back in its first state.</summary>
    public void Reset() => Array.ForEach(layers, static layer => layer.Reset());

    protected override void OnDisable()
    {
        base.OnDisable();
        Reset();
    }

    private protected override void Animate(float seconds)
    {
        BindOnce();
        foreach (var layer in layers)
        {
            layer.Advance(this, Mixer, seconds * Speed);
        }

        Mixer.Apply();
        Reach();
    }

    private static LayerRunner[] Runners(AnimatorGraph graph) =>
        [.. graph.Layers.Select(each => new LayerRunner(each))];

    private void BindOnce()
    {
        if (!isBound)
        {
            isBound = true;
            foreach (var clip in Graph.Clips)
            {
                Mixer.Bind(clip);
            }
        }
    }

    private void Reach()
    {
        if (LeftHand is null)
        {
            return;
        }

        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IReachSource source and Component { IsRunning: true })
            {
                source.OnReach(LeftHand);
            }
        }

        LeftHand.Solve();
    }
}
