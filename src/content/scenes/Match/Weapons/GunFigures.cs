namespace Skirmline.Scenes;

/// <summary>How a weapon handles, beyond the figures of its line in the catalogue.</summary>
/// <param name="Clip">Rounds in a clip.</param>
/// <param name="Spare">Clips carried besides.</param>
/// <param name="Crosshair">The gap of the crosshair's arms.</param>
/// <param name="Aims">It is aimed down its sights.</param>
internal sealed record GunFigures(int Clip, int Spare, int Crosshair, bool Aims)
{
    private static readonly GunFigures Unloaded = new(1, 0, 0, false);

    private static readonly IReadOnlyDictionary<string, GunFigures> ByName = new Dictionary<string, GunFigures>
    {
        ["Kestrel"] = new(30, 5, 7, true),
        ["Bulwark"] = new(20, 6, 8, true),
        ["Vesper"] = new(32, 5, 6, true),
        ["Triad"] = new(30, 5, 6, true),
        ["Hornet"] = new(32, 6, 7, true),
        ["Gnat"] = new(36, 6, 9, true),
        ["Anvil"] = new(80, 3, 13, true),

        // Sights take all spread away, which would make a shotgun's pellets one slug at any range.
        ["Breaker"] = new(6, 6, 27, false),
        ["Heron"] = new(5, 6, 32, true),
        ["Lancet"] = new(10, 5, 24, true),
        ["Warden"] = new(12, 5, 6, true),
        ["Magistrate"] = new(7, 5, 7, true),
        ["Flicker"] = new(18, 5, 8, true),
        ["Mortise"] = new(1, 4, 0, true),
    };

    /// <summary>A knife or a grenade has a clip of one that never empties.</summary>
    public static GunFigures Of(Weapon weapon) => ByName.GetValueOrDefault(weapon.Name, Unloaded);
}
