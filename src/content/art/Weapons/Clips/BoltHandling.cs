/*
 * Builds the clips of a bolt-action rifle by appending one bolt stroke to a shorter move. The
 * shot's recoil fills the first 0.22 of its clip and the magazine change leaves off at 0.63; Cycle
 * takes the remainder of either. It leaves the move's earlier keys as they are and ends at rest.
 */
namespace Skirmline.Art;

/// <summary>A rifle whose bolt the right hand works after each shot.</summary>
public sealed class BoltHandling(float reload) : MagazineHandling(reload)
{
    private const float CycleSeconds = 1.15f;
    private static readonly Vector3 Lifted = new(0, 0, 62);
    private static readonly Vector3 Drawn = new(0, 0, -78);

    protected override IEnumerable<Clip> Moves(WeaponDesign design)
    {
        var shot = new Choreography(design, "Fire0", CycleSeconds)
            .At(0.04f, Ease.Out).Weapon(new(0, 2, -48), new(-4, 0, 2))
            .At(0.22f).Weapon(new(0, 0, -5), new(-1, 0, 0));
        return [Cycle(shot, design, from: 0.22f), Cycle(ChangeMagazine(design), design, from: 0.63f)];
    }

    /// <summary>Fills the rest of a clip with one stroke of the bolt.</summary>
    internal static Choreography Cycle(Choreography move, WeaponDesign design, float from)
    {
        // Maps a part of the stroke to a time in the whole clip: from 0.22, part 0.2 falls at 0.22
        // + 0.78 * 0.2 = 0.376.
        float Share(float part) => Maths.Lerp(from, 1, part);
        var (closed, open, grasp) = (new Vector3(58, -40, -6), new Vector3(52, 8, -6), new Vector3(0, -10, 20));
        // Hand and bolt keys are paired at the same times. Adding Drawn to both keeps the hand on
        // the handle, so change them together.
        return move
            .At(Share(0.2f)).Weapon(new(-10, 12, 50), new(-4, -5, 12)).Right(design.ActionPivot, closed, grasp)
            .At(Share(0.3f)).Action(default, Lifted).Right(design.ActionPivot, open, grasp).Cue(WeaponCue.ActionBack)
            .At(Share(0.46f)).Weapon(new(-10, 12, 40), new(-5, -4, 16)).Action(Drawn, Lifted)
            .Right(design.ActionPivot, open + Drawn, grasp).Eject()
            .At(Share(0.64f)).Weapon(new(-10, 8, 56), new(-2, -5, 12)).Action(default, Lifted)
            .Right(design.ActionPivot, open, grasp).LeftHome().Cue(WeaponCue.ActionForward)
            .At(Share(0.74f)).Action(default).Right(design.ActionPivot, closed, grasp)
            .At(1).Rest();
    }
}
