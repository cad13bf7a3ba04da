/*
 * Calls components in phases and destroys entities late. A component enlisted as not started waits
 * in a queue that StartNewcomers empties; one enlisted as started joins only the rosters of the
 * hooks it overrides, which the three update methods walk. Doomed entities stay in a list with
 * their due time until DestroyDoomed finds them due. Prototypes are built once per template, and
 * component lists are lent out for reuse.
 */
namespace Skirmline.Engine;

/// <summary>The nodes of one app and the lists through which their components are called.</summary>
internal sealed partial class World(App app)
{
    private readonly Queue<Component> newcomers = new();
    private readonly Roster<Component> fixedTickers = new();
    private readonly Roster<Component> tickers = new();
    private readonly Roster<Component> lateTickers = new();
    private readonly List<(Entity Entity, float Due)> doomed = [];
    private readonly Stack<List<Component>> spareLists = new();
    private readonly Dictionary<Template, Node> prototypes = [];

    public Node SceneTrunk { get; private set; } = Node.Trunk("", active: true);

    public Node LastingTrunk { get; } = Node.Trunk("", active: true);

    /// <summary>Holds prototypes, and copies while their template builds them.</summary>
    public Node SleepingTrunk { get; } = Node.Trunk("", active: false);

    public RoutineRunner Routines { get; } = new(app.Clock);

    public DelayedCalls Calls { get; } = new(app.Clock);

    public void Enlist(Component component, bool started)
    {
        if (!started)
        {
            newcomers.Enqueue(component);
            return;
        }

        EnlistIfOverridden(component, "FixedTick", fixedTickers);
        EnlistIfOverridden(component, "Tick", tickers);
        EnlistIfOverridden(component, "LateTick", lateTickers);
    }

    public void Dismiss(Component component)
    {
        fixedTickers.Remove(component);
        tickers.Remove(component);
        lateTickers.Remove(component);
    }

    public void StartNewcomers()
    {
        // The queue is read anew each round, so a component enlisted while another starts is
        // started in the same call.
        while (newcomers.TryDequeue(out var component))
        {
            component.StartIfDue();
        }
    }

    public void FixedUpdate()
    {
        foreach (var component in fixedTickers)
        {
            component.RunFixedTick();
        }
    }

    public void Update()
    {
        foreach (var component in tickers)
        {
            component.RunTick();
        }
    }

    public void LateUpdate()
    {
        foreach (var component in lateTickers)
        {
            component.RunLateTick();
        }
    }

    /// <summary>
    /// A delay of 2 at time 5 falls due at 7; zero or less is stored as 0, so that the next pass
    /// takes it.
    /// </summary>
    public void Doom(Entity entity, float delay) => doomed.Add((entity, delay > 0 ? app.Clock.Time + delay : 0));

    public void DestroyDoomed()
    {
        // Goes by index so that entities doomed while another is destroyed can join the end of the
        // list and be seen in this pass; an enumerator would throw.
        for (var i = 0; i < doomed.Count; i++)
        {
            var (entity, due) = doomed[i];
            if (!entity.IsDestroyed && due <= app.Clock.Time)
            {
                entity.DestroyNow();
            }
        }

        // Also drops entities that were destroyed in some other way before their time came.
        doomed.RemoveAll(static each => each.Entity.IsDestroyed);
    }

    public void DestroyEverything()
    {
        SceneTrunk.DestroyNow();
        LastingTrunk.DestroyNow();
    }

    public Node PrototypeOf(Template template)
    {
        if (!prototypes.TryGetValue(template, out var prototype))
        {
            prototypes[template] = prototype = template.BuildAsleep();
        }

        return prototype;
    }

    public BorrowedList BorrowComponentList() => new(spareLists);

    private static void EnlistIfOverridden(Component component, string hook, Roster<Component> roster)
    {
        if (Overrides.Method(component, hook))
        {
            roster.Add(component);
        }
    }

    public readonly struct BorrowedList(Stack<List<Component>> spares) : IDisposable
    {
        public List<Component> Items { get; } = spares.TryPop(out var spare) ? spare : [];

        public void Dispose()
        {
            // Emptied before it goes back, so that the next borrower starts with no items; the
            // list must not be used after disposal.
            Items.Clear();
            spares.Push(Items);
        }
    }
}
