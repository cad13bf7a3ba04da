namespace Skirmline.Engine;

/// <summary>
/// What a <see cref="ClipPlayer"/> and an <see cref="Animator"/> share: the frame, the mix and clip events.
/// </summary>
public abstract class ClipDriver : Component
{
    private readonly List<(string Name, Action<int> Handler)> listeners = [];
    private readonly Queue<ClipEvent> due = [];

    private protected PoseMixer Mixer => field ??= new PoseMixer(Node);

    /// <summary>Calls a handler whenever a clip passes an event of that name.</summary>
    public void On(string eventName, Action handler) => On(eventName, _ => handler());

    /// <summary>As above, with the event's argument.</summary>
    public void On(string eventName, Action<int> handler) => listeners.Add((eventName, handler));

    /// <summary>
    /// Moves time on and poses the nodes. The engine does so every frame; stills and tests may do it by hand.
    /// </summary>
    public void Advance(float seconds)
    {
        Animate(seconds);
        while (due.TryDequeue(out var passed))
        {
            for (var i = 0; i < listeners.Count; i++)
            {
                if (listeners[i].Name == passed.Name)
                {
                    listeners[i].Handler(passed.Argument);
                }
            }
        }
    }

    /// <summary>Notes the events from one running time up to, but not including, another.</summary>
    internal void PassEvents(Clip clip, Wrap wrap, float from, float to)
    {
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var time = clip.Events[i].Time;
            if (wrap is Wrap.Loop or Wrap.PingPong && clip.Length > 0)
            {
                var period = wrap == Wrap.Loop ? clip.Length : clip.Length * 2;
                time += MathF.Max(MathF.Ceiling((from - time) / period), 0) * period;
            }

            if (time >= from && time < to)
            {
                due.Enqueue(clip.Events[i]);
            }
        }
    }

    protected override void OnEnable() => App.Current.System<AnimationSystem>().Drivers.Add(this);

    protected override void OnDisable() => App.Current.System<AnimationSystem>().Drivers.Remove(this);

    private protected abstract void Animate(float seconds);
}
