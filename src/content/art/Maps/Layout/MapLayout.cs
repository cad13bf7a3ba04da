namespace Skirmline.Art;

/// <summary>Where things happen on a map, in world space.</summary>
public sealed record MapLayout(Scenery Scenery)
{
    /// <summary>The playing field.</summary>
    public Bounds Field { get; init; } = new(new Vector3(-40, 0, -40), new Vector3(40, 12, 40));

    public required TeamGround South { get; init; }

    public required TeamGround North { get; init; }

    public required Spot[] NeutralSpawns { get; init; }

    public required Spot[] Stations { get; init; }

    /// <summary>On the ground, under the open sky.</summary>
    public required Vector3[] StrikePoints { get; init; }

    public required Vector3[] HoverPoints { get; init; }

    /// <summary>Where a helicopter comes from and leaves to.</summary>
    public required Vector3 HelicopterEntry { get; init; }

    public required Viewpoint Overview { get; init; }

    public required Podium Podium { get; init; }

    public IEnumerable<Spot> Spawns => [.. South.Spawns, .. North.Spawns, .. NeutralSpawns];
}
