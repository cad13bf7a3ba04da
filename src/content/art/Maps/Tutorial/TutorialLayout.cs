namespace Skirmline.Art;

/// <summary>The stations of the training course, which runs toward +Z, in the order in which they are met.</summary>
public sealed record TutorialLayout(Scenery Scenery)
{
    public required Bounds Field { get; init; }

    public required Viewpoint Overview { get; init; }

    /// <summary>Where the recruit appears and looks around.</summary>
    public required Spot Start { get; init; }

    /// <summary>The mark to walk to.</summary>
    public required Spot Move { get; init; }

    /// <summary>Just beyond the wall to vault.</summary>
    public required Spot Vault { get; init; }

    public required Spot FiringLine { get; init; }

    public required Spot[] FiringTargets { get; init; }

    public required Spot SwitchLine { get; init; }

    public required Spot[] SwitchTargets { get; init; }

    public required Spot GrenadeLine { get; init; }

    public required Spot[] GrenadeTargets { get; init; }

    public required Spot StreakYard { get; init; }

    /// <summary>The middle of the square that runs up to the exit door, 2 m across.</summary>
    public required Spot Exit { get; init; }

    /// <summary>The gateways, 4 m wide and high, that lead out of each yard into the next.</summary>
    public required Spot[] Gates { get; init; }
}
