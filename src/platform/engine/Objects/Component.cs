namespace Skirmline.Engine;

/// <summary>
/// Behaviour or data on a <see cref="Node"/>. The callbacks stand in the order in which they first run.
/// </summary>
public abstract partial class Component : Entity
{
    private bool enabled = true;
    private bool created;
    private bool started;
    private bool perished;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Whether the component is enabled on an active node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Once, when the node is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>
    /// Once, before the component's first frame, and so after its creator has finished setting it up.
    /// </summary>
    protected virtual void OnStart() { }

    protected virtual void FixedTick() { }

    protected virtual void Tick() { }

    protected virtual void LateTick() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    public override string ToString() => $"{GetType().Name} on {Node}";

    internal void AttachTo(Node node)
    {
        Node = node;
        CreateIfDue();
        RefreshRunning();
    }

    internal void CreateIfDue()
    {
        if (!created && !perished && Node.IsActive)
        {
            created = true;
            Log.Guard(this, static component => component.OnCreate());
        }
    }

    internal void RefreshRunning()
    {
        var shouldRun = enabled && created && !perished && Node.IsActive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Current.World.Enlist(this, started);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            App.Current.World.Dismiss(this);
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    /// <summary>For a class that is ticked by other means, and must have started before its first tick.</summary>
    protected internal void StartIfDue()
    {
        if (IsRunning && !started)
        {
            started = true;
            App.Current.World.Enlist(this, started);
            Log.Guard(this, static component => component.OnStart());
        }
    }

    internal void RunFixedTick() => Log.Guard(this, static component => component.FixedTick());

    internal void RunTick() => Log.Guard(this, static component => component.Tick());

    internal void RunLateTick() => Log.Guard(this, static component => component.LateTick());

    internal void Perish()
    {
        if (perished)
        {
            return;
        }

        perished = true;
        RefreshRunning();
        if (created)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }

        StopAllRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal override void DestroyNow()
    {
        Perish();
        MarkDestroyed();
        Node.Detach(this);
    }
}
