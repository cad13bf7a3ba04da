namespace Skirmline.Art;

/// <summary>A self-loading weapon: the left hand changes the magazine, then works the charging handle.</summary>
public class MagazineHandling(float reload) : Handling
{
    private const float Travel = 62;

    /// <summary>How far the weapon is pushed out to bring its magazine into view, in millimetres.</summary>
    public float Reach { get; init; } = 30;

    protected override IEnumerable<Clip> Moves(WeaponDesign design) =>
    [
        .. Shots(design, 0.17f, rise: 0.7f, Travel * 0.7f),
        ChangeMagazine(design)
            .At(0.74f).Weapon(new(-10, 30, 50), new(-5, -13, -12))
            .Left(design.ActionPivot, new(-50, -22, 8), new(-10, 20, 25))
            .At(0.82f).Weapon(new(-10, 30, 34), new(-7, -12, -15)).Action(new(0, 0, -Travel))
            .Left(design.ActionPivot, new(-50, -22, 8 - Travel), new(-10, 20, 25)).Cue(WeaponCue.ActionBack)
            .At(0.85f, Ease.In).Weapon(new(-8, 24, 52), new(-3, -11, -9)).Action(default)
            .Left(design.ActionPivot, new(-75, -35, -Travel), new(-10, 20, 15)).Cue(WeaponCue.ActionForward)
            .At(1).Rest(),
    ];

    /// <summary>The first two thirds of "Reload", up to the new magazine being seated.</summary>
    internal Choreography ChangeMagazine(WeaponDesign design)
    {
        var raised = new Vector3(5, 70, 80) + new Vector3(0, Reach / 5, Reach);
        var turned = new Vector3(-10, -17, -30);
        return new Choreography(design, "Reload", reload)
            .At(0.14f).Weapon(raised, turned).Carry(default)
            .At(0.17f).Cue(WeaponCue.MagazineOut)
            .At(0.24f, Ease.In).Weapon(raised + new Vector3(4, 8, 0), turned + new Vector3(-2, 0, -3))
            .Carry(new(0, -75, 4), -5)
            .At(0.36f, Ease.Linear).Weapon(raised, turned + new Vector3(1, 2, 4)).Carry(new(-30, -400, -110), 25)
            .At(0.4f)
            .At(0.54f, Ease.Out).Weapon(raised + new Vector3(0, -4, 0), turned).Carry(new(0, -62, 3), -6)
            .At(0.6f, Ease.In).Carry(default).Cue(WeaponCue.MagazineIn)
            .At(0.63f, Ease.Out).Weapon(raised + new Vector3(5, 14, 0), turned + new Vector3(-3, 0, 3));
    }
}
