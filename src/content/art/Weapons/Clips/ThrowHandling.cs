namespace Skirmline.Art;

/// <summary>"Fire0" is a whole quick throw: up from below, pin out, throw, and down again.</summary>
public sealed class ThrowHandling : Handling
{
    /// <summary>Seconds from the start of the throw until the grenade leaves the hand.</summary>
    public const float Release = 0.62f;

    private const float Seconds = 0.9f;

    protected override IEnumerable<Clip> Moves(WeaponDesign design)
    {
        var (held, pull, grasp) = (new Vector3(-110, 35, 0), new Vector3(-110, -25, 0), new Vector3(0, 50, -25));
        var atRing = held + new Vector3(-22, -28, -8);
        return
        [
            new Choreography(design, "Fire0", Seconds).Weapon(Lowered, LoweredEuler)
                .At(0.2f, Ease.Out).Weapon(held, default).Left(design.MagazinePivot, atRing, grasp)
                .At(0.26f).Cue(WeaponCue.PinPull)
                .At(0.37f, Ease.Out).Magazine(pull).Left(design.MagazinePivot, atRing + pull, grasp)
                .Show(WeaponModel.MagazineName, false)
                .At(0.55f).Weapon(new(110, 150, -130), new(-40, 10, -15)).LeftHome()
                .At(Release / Seconds, Ease.In).Weapon(new(-60, 130, 190), new(25, -10, 10))
                .Show(WeaponModel.ItemName, false)
                .At(1, Ease.Out).Weapon(new(-130, -290, 80), new(70, -20, 20)),
        ];
    }
}
