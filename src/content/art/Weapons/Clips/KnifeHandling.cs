namespace Skirmline.Art;

/// <summary>"Fire0" slashes across the view and "Fire1" stabs. Both land early, as the hit is dealt at once.</summary>
public sealed class KnifeHandling : Handling
{
    private const float SwingSeconds = 0.5f;

    public KnifeHandling() => (DrawSeconds, HideSeconds) = (0.28f, 0.14f);

    public override Vector3 RestEuler => new(30, -38, 14);

    protected override IEnumerable<Clip> Moves(WeaponDesign design) =>
    [
        new Choreography(design, "Fire0", SwingSeconds)
            .At(0.12f, Ease.Out).Weapon(new(70, 110, -10), new(-15, 40, -65))
            .At(0.26f, Ease.In).Weapon(new(-130, 70, 130), new(25, 10, 30))
            .At(0.45f, Ease.Out).Weapon(new(-340, -70, 20), new(30, -35, 55))
            .At(1).Rest(),
        new Choreography(design, "Fire1", SwingSeconds)
            .At(0.12f, Ease.Out).Weapon(new(25, 10, -70), new(30, 22, 0))
            .At(0.3f, Ease.Out).Weapon(new(-110, 70, 200), new(48, 22, 10))
            .At(0.42f)
            .At(1).Rest(),
    ];
}
