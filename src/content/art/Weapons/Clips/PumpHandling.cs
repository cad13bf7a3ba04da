/*
 * Makes a shot with a pump stroke, and a reload split in three so that its middle clip can repeat
 * for each shell. The clips are put together from helpers that append poses to a Choreography.
 * ReloadEnd inserts a shell of its own before it pumps.
 */
namespace Skirmline.Art;

/// <summary>A pump gun, loaded shell by shell with "ReloadStart", "ReloadLoop" and "ReloadEnd".</summary>
public sealed class PumpHandling : Handling
{
    private static readonly Vector3 Stroke = new(0, 0, -48);
    private static readonly Vector3 Raised = new(-10, 70, 70);
    private static readonly Vector3 Turned = new(-12, -20, -52);
    private static readonly Vector3 AtBelt = new(20, -300, -110);

    protected override IEnumerable<Clip> Moves(WeaponDesign design) =>
    [
        Pump(new Choreography(design, "Fire0", 0.8f)
            .At(0.05f, Ease.Out).Weapon(new(0, 0, -52), new(-4.5f, 0, 2))
            .At(0.36f).Weapon(new(0, 0, -8), new(-1, 0, 0)), from: 0.36f, ejects: true),
        Fetch(new Choreography(design, "ReloadStart", 0.35f).At(1), design),
        Fetch(Insert(design, "ReloadLoop", 0.5f, until: 0.65f).At(1), design),
        Pump(Insert(design, "ReloadEnd", 0.95f, until: 0.34f).At(0.58f).Rest(), from: 0.58f, ejects: false),
    ];

    /// <summary>
    /// Ends ReloadStart and ReloadLoop and begins each Insert, so hand and weapon match where one
    /// clip follows another.
    /// </summary>
    internal static Choreography Fetch(Choreography move, WeaponDesign design) =>
        move.Weapon(Raised, Turned).Left(design.MagazinePivot, AtBelt, new(-30, 30, 30));

    /// <summary>
    /// The shell starts at AtBelt - fingers = (20, -252, -98), which puts it in the hand waiting at
    /// the belt.
    /// </summary>
    private static Choreography Insert(WeaponDesign design, string name, float seconds, float until)
    {
        var (under, fingers, grasp) = (new Vector3(0, -42, -25), new Vector3(0, -48, -12), new Vector3(-20, 30, 20));
        return Fetch(new Choreography(design, name, seconds), design).Magazine(AtBelt - fingers, new(-30, 0, 0))
            .At(until * 0.65f, Ease.Out).Magazine(under, new(-18, 0, 0))
            .Left(design.MagazinePivot, under + fingers, grasp)
            .At(until, Ease.In).Magazine(default).Left(design.MagazinePivot, new(0, -60, 10), grasp)
            .Weapon(Raised + new Vector3(2, 5, 8), Turned).Cue(WeaponCue.ShellIn);
    }

    /// <summary>
    /// The first cue falls on the pose that move is at, so from must be that pose's share. With
    /// 0.36 the action is back at 0.36 + 0.64 * 0.3 = 0.552 and forward at 0.744.
    /// </summary>
    internal static Choreography Pump(Choreography move, float from, bool ejects)
    {
        move.Cue(WeaponCue.ActionBack)
            .At(Maths.Lerp(from, 1, 0.3f)).Weapon(new(0, -3, -16), new(-2, 0, -5)).Action(Stroke).LeftHome(Stroke);
        return (ejects ? move.Eject() : move)
            .At(Maths.Lerp(from, 1, 0.6f)).Weapon(new(0, 0, 8), new(0.6f, 0, 1)).Action(default).LeftHome()
            .Cue(WeaponCue.ActionForward)
            .At(1).Rest();
    }
}
