namespace Skirmline.Relay;

/// <summary>Who runs a remote call. A <see cref="Player"/> converts to the target that is he alone.</summary>
public readonly struct CallTarget
{
    private CallTarget(Audience audience, int player = 0) => Route = new Route(audience, player);

    /// <summary>The sender at once, the others when it reaches them.</summary>
    public static CallTarget All => new(Audience.All);

    public static CallTarget Others => new(Audience.Others);

    /// <summary>As <see cref="All"/>, and whoever joins later, for as long as the view lives.</summary>
    public static CallTarget AllBuffered => new(Audience.AllBuffered);

    /// <summary>Everyone in the relay's order, the sender too: all agree on which of two calls came first.</summary>
    public static CallTarget AllOrdered => new(Audience.AllOrdered);

    /// <summary>As <see cref="AllOrdered"/>, and whoever joins later, for as long as the view lives.</summary>
    public static CallTarget AllOrderedBuffered => new(Audience.AllOrderedBuffered);

    internal Route Route { get; }

    public static implicit operator CallTarget(Player player) => new(Audience.Player, player.Id);
}
