/*
 * Makes a shot that is recoil only, and a reload in which the barrel swings open, the left hand
 * swaps the round and the barrel shuts. The round is posed apart from the barrel, so its offsets
 * are computed to follow the opened bore.
 */
namespace Skirmline.Art;

/// <summary>A single-shot weapon whose barrel hinges down to be loaded.</summary>
public sealed class BreakActionHandling : Handling
{
    private static readonly Vector3 Open = new(38, 0, 0);
    private static readonly Vector3 Raised = new(-20, 20, 110);
    private static readonly Vector3 Turned = new(-16, -24, 10);
    private static readonly Vector3 UnderOpenBarrel = new(0, -70, -10);

    protected override IEnumerable<Clip> Moves(WeaponDesign design) =>
    [
        new Choreography(design, "Fire0", 0.45f).At(0.1f, Ease.Out).Weapon(new(0, 0, -55), new(-6, 0, 2)).At(1).Rest(),
        Reload(design),
    ];

    private static Choreography Reload(WeaponDesign design)
    {
        var hinge = Quaternion.FromEuler(Open);
        var breech = (design.MagazinePivot - design.ActionPivot) / Gunsmith.Millimetre;
        // Opening turns the barrel about the action pivot; the next line finds how far that shifts
        // the round from its closed position.
        var seated = (hinge * breech) - breech;
        // Lies 105 mm back along the opened bore, so the round slides in and out in line with it.
        var lined = seated + (hinge * new Vector3(0, 0, -105));
        var move = new Choreography(design, "Reload", 2.3f)
            .At(0.1f).Weapon(Raised, Turned).Cue(WeaponCue.ActionBack)
            .At(0.2f, Ease.Out).Action(default, Open).Magazine(seated, Open).LeftHome(UnderOpenBarrel)
            .At(0.27f, Ease.Out).Magazine(lined, Open).Cue(WeaponCue.MagazineOut);
        Carry(0.4f, Ease.In, new(-220, -330, -120));
        Carry(0.54f, Ease.Out, lined + new Vector3(-70, 0, 0));
        Carry(0.61f, Ease.Smooth, lined);
        Carry(0.7f, Ease.In, seated);
        return move.Cue(WeaponCue.ShellIn)
            .At(0.8f).LeftHome(UnderOpenBarrel)
            .At(0.86f, Ease.In).Rest().Weapon(Raised * 0.7f, Turned + new Vector3(-5, 8, 0))
            .Cue(WeaponCue.ActionForward)
            .At(1).Rest();

        // Hand and round get the same offset, so they travel together.
        void Carry(float share, Ease ease, Vector3 offset) => move.At(share, ease)
            .Magazine(offset, Open).Left(design.MagazinePivot, offset + new Vector3(-22, 0, -8), new(20, 35, 0));
    }
}
