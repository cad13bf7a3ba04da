namespace Skirmline.Art;

/// <summary>How a family of weapons moves in the hands. All have "Draw" and "Hide".</summary>
public abstract class Handling
{
    protected static readonly Vector3 Lowered = new(20, -240, -60);
    protected static readonly Vector3 LoweredEuler = new(32, -22, 18);

    public float DrawSeconds { get; init; } = 0.45f;

    public float HideSeconds { get; init; } = 0.22f;

    /// <summary>Scales the recoil.</summary>
    public float Kick { get; init; } = 1;

    /// <summary>How the weapon is turned at rest; one with sights is not.</summary>
    public virtual Vector3 RestEuler => Vector3.Zero;

    public IEnumerable<Clip> Clips(WeaponDesign design) =>
    [
        new Choreography(design, "Draw", DrawSeconds).Weapon(Lowered, LoweredEuler)
            .At(0.7f, Ease.Out).Weapon(new(0, 4, 6), new(-1.5f, 1, -3))
            .At(1).Rest(),
        new Choreography(design, "Hide", HideSeconds).At(1, Ease.In).Weapon(Lowered, LoweredEuler),
        .. Moves(design),
    ];

    protected abstract IEnumerable<Clip> Moves(WeaponDesign design);

    /// <summary>"Fire0" and "Fire1", which roll opposite ways. Mostly a push back, to keep the sights usable.</summary>
    protected IEnumerable<Clip> Shots(WeaponDesign design, float seconds, float rise, float travel) =>
        Enumerable.Range(0, 2).Select(turn => (Clip)new Choreography(design, $"Fire{turn}", seconds)
            .At(0.16f, Ease.Out).Weapon(new Vector3(0, -0.6f, -17) * Kick, new Vector3(-rise, 0, (turn * 2) - 1) * Kick)
            .Action(new(0, 0, -travel)).Eject()
            .At(0.45f).Weapon(new Vector3(0, 0, -6) * Kick, new Vector3(-rise * 0.45f * Kick, 0, 0)).Action(default)
            .At(1).Rest());
}
