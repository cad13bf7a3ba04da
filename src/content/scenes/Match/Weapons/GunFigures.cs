namespace Skirmline.Scenes;

/// <summary>How a weapon handles, beyond the figures of its line in the catalogue.</summary>
/// <param name="Clip">Rounds in a clip.</param>
/// <param name="Spare">Clips carried besides.</param>
/// <param name="Crosshair">The gap of the crosshair's arms.</param>
/// <param name="AimedView">The field of view through the sights; 0 for a weapon that is not aimed.</param>
internal sealed record GunFigures(int Clip, int Spare, int Crosshair, float AimedView)
{
    private static readonly GunFigures Unloaded = new(1, 0, 0, 0);

    private static readonly IReadOnlyDictionary<string, GunFigures> ByName = new Dictionary<string, GunFigures>
    {
        ["Kestrel"] = new(30, 5, 7, 55),
        ["Bulwark"] = new(20, 6, 8, 50),
        ["Vesper"] = new(32, 5, 6, 52),
        ["Triad"] = new(30, 5, 6, 48),
        ["Hornet"] = new(32, 6, 7, 60),
        ["Gnat"] = new(36, 6, 9, 62),
        ["Anvil"] = new(80, 3, 13, 54),

        // Sights take all spread away, which would make a shotgun's pellets one slug at any range.
        ["Breaker"] = new(6, 6, 27, 0),
        ["Heron"] = new(5, 6, 32, 16),
        ["Lancet"] = new(10, 5, 24, 24),
        ["Warden"] = new(12, 5, 6, 62),
        ["Magistrate"] = new(7, 5, 7, 58),
        ["Flicker"] = new(18, 5, 8, 64),
        ["Mortise"] = new(1, 4, 0, 62),
    };

    /// <summary>A knife or a grenade has a clip of one that never empties.</summary>
    public static GunFigures Of(Weapon weapon) => ByName.GetValueOrDefault(weapon.Name, Unloaded);
}
