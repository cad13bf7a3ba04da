/*
 * Makes two swings whose poses are shares of one length, so changing SwingSeconds shifts the
 * moment of impact in both.
 */
namespace Skirmline.Art;

/// <summary>"Fire0" slashes across the view and "Fire1" stabs. Both land early, as the hit is dealt at once.</summary>
public sealed class KnifeHandling : Handling
{
    private const float SwingSeconds = 0.5f;

    public KnifeHandling() => (DrawSeconds, HideSeconds) = (0.28f, 0.14f);

    public override Vector3 RestEuler => new(30, -38, 14);

    /// <summary>
    /// The slash is furthest forward at 0.26 * 0.5 = 0.13 s, the stab at 0.15 s. The empty pose at
    /// 0.42 holds the stab until 0.21 s.
    /// </summary>
    protected override IEnumerable<Clip> Moves(WeaponDesign design) =>
    [
        new Choreography(design, "Fire0", SwingSeconds)
            .At(0.12f, Ease.Out).Weapon(new(50, 60, 20), new(-15, 40, -55))
            .At(0.26f, Ease.In).Weapon(new(-110, 30, 110), new(5, 15, 35))
            .At(0.45f, Ease.Out).Weapon(new(-290, -20, 60), new(0, -10, 60))
            .At(1).Rest(),
        new Choreography(design, "Fire1", SwingSeconds)
            .At(0.12f, Ease.Out).Weapon(new(25, -10, -50), new(15, 10, 0))
            .At(0.3f, Ease.Out).Weapon(new(-80, 25, 170), new(28, 8, 10))
            .At(0.42f)
            .At(1).Rest(),
    ];
}
