/*
 * Gives a pistol its timings and reuses the base's magazine change. That change ends at 0.63, so
 * the racking poses appended here have to come later.
 */
namespace Skirmline.Art;

/// <summary>A pistol: the slide cycles with each shot and is racked from above after a reload.</summary>
public sealed class SlideHandling : MagazineHandling
{
    private const float Travel = 34;

    /// <summary>
    /// Reach 0 leaves the weapon at the base's (5, 70, 80) during the change.
    /// </summary>
    public SlideHandling(float reload)
        : base(reload) => (DrawSeconds, HideSeconds, Reach) = (0.32f, 0.16f, 0);

    /// <summary>
    /// Kick also lengthens the shot, which takes 0.23 s at 1.
    /// </summary>
    protected override IEnumerable<Clip> Moves(WeaponDesign design) =>
    [
        .. Shots(design, 0.16f + (0.07f * Kick), rise: 6, Travel),
        ChangeMagazine(design)
            .At(0.75f).Weapon(new(0, -15, 90), new(-6, -24, 14))
            .Left(design.ActionPivot, new(0, -14, 22), new(0, 15, -60))
            .At(0.83f).Weapon(new(0, -15, 105), new(-9, -24, 16)).Action(new(0, 0, -Travel))
            .Left(design.ActionPivot, new(0, -14, 22 - Travel), new(0, 15, -60)).Cue(WeaponCue.ActionBack)
            .At(0.87f, Ease.In).Weapon(new(0, -10, 90), new(-2, -18, 10)).Action(default)
            .Left(design.ActionPivot, new(-50, -25, -Travel), new(0, 15, -35)).Cue(WeaponCue.ActionForward)
            .At(1).Rest(),
    ];
}
