namespace Skirmline.Scenes;

/// <summary>How a weapon handles, beyond the figures of its line in the catalogue.</summary>
/// <param name="Clip">Rounds in a clip.</param>
/// <param name="Spare">Clips carried besides.</param>
/// <param name="Spread">From the hip, at rest and after long fire; 1 is about 1.7 degrees to each side.</param>
/// <param name="AimedView">The field of view through the sights; 0 for a weapon that is not aimed.</param>
internal sealed record GunFigures(int Clip, int Spare, (float Least, float Most) Spread, float AimedView)
{
    private static readonly GunFigures Unloaded = new(1, 0, default, 0);

    private static readonly IReadOnlyDictionary<string, GunFigures> ByName = new Dictionary<string, GunFigures>
    {
        ["Kestrel"] = new(30, 5, (0.45f, 1.6f), 55),
        ["Bulwark"] = new(20, 6, (0.5f, 1.9f), 50),
        ["Vesper"] = new(32, 5, (0.4f, 1.5f), 52),
        ["Triad"] = new(30, 5, (0.4f, 1.2f), 48),
        ["Hornet"] = new(32, 6, (0.45f, 1.4f), 60),
        ["Gnat"] = new(36, 6, (0.55f, 1.6f), 62),
        ["Anvil"] = new(80, 3, (0.8f, 2.4f), 54),

        // Sights take all spread away, which would make a shotgun's pellets one slug at any range.
        ["Breaker"] = new(6, 6, (1.7f, 1.7f), 0),
        ["Heron"] = new(5, 6, (2, 3.5f), 16),
        ["Lancet"] = new(10, 5, (1.5f, 3), 24),
        ["Warden"] = new(12, 5, (0.35f, 1.1f), 62),
        ["Magistrate"] = new(7, 5, (0.45f, 1.4f), 58),
        ["Flicker"] = new(18, 5, (0.5f, 1.5f), 64),
        ["Mortise"] = new(1, 4, default, 62),
    };

    /// <summary>A knife or a grenade has a clip of one that never empties.</summary>
    public static GunFigures Of(Weapon weapon) => ByName.GetValueOrDefault(weapon.Name, Unloaded);
}
