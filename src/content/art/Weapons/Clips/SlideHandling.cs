namespace Skirmline.Art;

/// <summary>A pistol: the slide cycles with each shot and is racked from above after a reload.</summary>
public sealed class SlideHandling : MagazineHandling
{
    private const float Travel = 34;

    public SlideHandling(float reload)
        : base(reload) => (DrawSeconds, HideSeconds, Reach) = (0.32f, 0.16f, 0);

    protected override IEnumerable<Clip> Moves(WeaponDesign design) =>
    [
        .. Shots(design, 0.16f + (0.07f * Kick), rise: 6, Travel),
        ChangeMagazine(design)
            .At(0.75f).Weapon(new(-25, 15, 30), new(-6, -24, 14)).Left(design.ActionPivot, new(0, -2, 10), new(0, 75, -85))
            .At(0.83f).Weapon(new(-25, 15, 45), new(-9, -24, 16)).Action(new(0, 0, -Travel))
            .Left(design.ActionPivot, new(0, -2, 10 - Travel), new(0, 75, -85)).Cue(WeaponCue.ActionBack)
            .At(0.87f, Ease.In).Weapon(new(-20, 10, 40), new(-2, -18, 10)).Action(default)
            .Left(design.ActionPivot, new(-50, -10, -Travel), new(0, 50, -50)).Cue(WeaponCue.ActionForward)
            .At(1).Rest(),
    ];
}
