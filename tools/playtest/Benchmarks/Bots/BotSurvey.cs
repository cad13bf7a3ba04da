using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>Watches, on the master, where the bots of a match go and whether they keep moving.</summary>
public sealed class BotSurvey
{
    private const float SampleSeconds = 0.25f;
    private const float CellSize = 4;
    private const float FloorHeight = 2;
    private const int MapRadius = 40;
    private const int Floors = 5;
    private const float CeilingHeight = 6;

    /// <summary>A bot that stays this near one place, and is not firing, is not getting anywhere.</summary>
    private const float StuckRadius = 1;

    private readonly Client master;
    private readonly HashSet<(int, int, int)> ground;
    private readonly HashSet<(int, int, int)> visited = [];
    private readonly Dictionary<nk_AIShooterAgent, (Vector3 Place, double Since)> rests = [];
    private int samples;
    private int upstairs;
    private int indoors;

    public BotSurvey(Client master)
    {
        this.master = master;
        ground = master.Read(() => WalkableCells().ToHashSet());
    }

    /// <summary>The share of the walkable ground, in cells of four metres, that a bot has entered.</summary>
    public double Coverage => (double)visited.Count(ground.Contains) / ground.Count;

    /// <summary>The share of the bots' time spent on an upper floor.</summary>
    public double Upstairs => (double)upstairs / samples;

    /// <summary>The share of the bots' time spent under a roof.</summary>
    public double Indoors => (double)indoors / samples;

    public double LongestStuckSeconds { get; private set; }

    /// <param name="seconds">How long the session runs.</param>
    /// <param name="meanwhile">Called every frame.</param>
    public void Watch(float seconds, Action? meanwhile = null)
    {
        var session = master.Session;
        for (var (end, due) = (session.Now + seconds, session.Now); session.Now < end; session.Step())
        {
            meanwhile?.Invoke();
            if (session.Now >= due)
            {
                due += SampleSeconds;
                master.Do(() => nk_RoomMenu.Instance.RoomSetting.AIManager.AllBots.ForEach(Sample));
            }
        }
    }

    private static (int, int, int) CellOf(Vector3 feet) => (
        (int)MathF.Floor(feet.X / CellSize), (int)MathF.Floor((feet.Y + 0.1f) / FloorHeight),
        (int)MathF.Floor(feet.Z / CellSize));

    private static IEnumerable<(int, int, int)> WalkableCells()
    {
        var across = Enumerable.Range(-MapRadius, 2 * MapRadius).ToList();
        var probes =
            from x in across
            from z in across
            from floor in Enumerable.Range(0, Floors)
            select new Vector3(x + 0.5f, floor * FloorHeight, z + 0.5f);
        foreach (var probe in probes)
        {
            if (Navigation.FindNearest(probe, FloorHeight / 2, out var feet))
            {
                yield return CellOf(feet);
            }
        }
    }

    private void Sample(nk_AIShooterAgent bot)
    {
        var (feet, now) = (bot.TPRoot.Position, master.Session.Now);
        var roofs = bot.AIWeapon.HitMask.Without(Layers.HitBox);
        visited.Add(CellOf(feet));
        samples++;
        upstairs += feet.Y >= FloorHeight ? 1 : 0;
        indoors += Physics.Raycast(bot.LookTarget.Position, Vector3.Up, out _, CeilingHeight, roofs) ? 1 : 0;
        var isBusy = bot.UpperState == WeaponPose.Firing;
        if (!rests.TryGetValue(bot, out var rest) || isBusy || Vector3.Distance(rest.Place, feet) > StuckRadius)
        {
            rests[bot] = rest = (feet, now);
        }

        LongestStuckSeconds = Math.Max(LongestStuckSeconds, now - rest.Since);
    }
}
