/*
 * Animates a pair of pistols by treating the left one as something the left hand holds. AddLeftGun
 * hangs a whole second model under the rig's left hand, so clips move that gun by moving the hand,
 * while the right one follows the weapon's own track.
 */
namespace Skirmline.Art;

/// <summary>A pistol in each hand: "Fire0" is the right one's shot and "FireLeft" the other's.</summary>
public sealed class TwinHandling : Handling
{
    /// <summary>Between the two grips, in metres.</summary>
    public const float Spacing = 0.3f;

    public const string LeftGunName = "LeftGun";

    private const float ShotSeconds = 0.17f;
    /// <summary>
    /// The left hand's angles are absolute, unlike the weapon's, so each left-hand pose adds its
    /// tilt to this.
    /// </summary>
    private static readonly Vector3 Grip = Hold.PistolGrip.Rotation.Euler;

    /// <summary>Puts the second pistol into a rig's left hand.</summary>
    public static WeaponModel AddLeftGun(WeaponRig rig, WeaponDesign design)
    {
        var holder = rig.Node.Find(WeaponRig.LeftHandName)!.AddChild(LeftGunName);
        holder.LocalRotation = Hold.PistolGrip.Rotation.Inverted;
        // With the rotation above, this is the inverse of the pistol hold, so the hand sits on the
        // second gun's grip as it would on the first.
        holder.LocalPosition = holder.LocalRotation * -Hold.PistolGrip.Position;
        return new WeaponModel(holder, design);
    }

    protected override IEnumerable<Clip> Moves(WeaponDesign design)
    {
        var (kick, rise, tipped) = (new Vector3(0, 0, -20), new Vector3(-7, 0, 0), new Vector3(-42, 0, 0));
        return
        [
            Shots(design, ShotSeconds, rise: 7, travel: 34).First(),
            new Choreography(design, "FireLeft", ShotSeconds)
                .At(0.16f, Ease.Out).Left(design.LeftHand.Position, kick, Grip + rise).At(1).Rest(),
            Both(new Choreography(design, "Raise", DrawSeconds), Lowered, -tipped).At(1, Ease.Out).Rest(),
            Both(new Choreography(design, "Lower", HideSeconds).At(1, Ease.In), Lowered, -tipped),
            Reload(),
        ];

        // Mirrors the offset sideways: -20 for the right gun becomes 20 for the left, which brings
        // them together.
        Choreography Both(Choreography move, Vector3 offset, Vector3 euler) =>
            move.Weapon(offset, euler).Left(design.LeftHand.Position, offset with { X = -offset.X }, Grip + euler);

        Choreography Reload()
        {
            // Results of later calls are dropped, so this relies on Choreography changing in
            // place. The two MagazineIn cues, at 0.96 and 1.2 seconds, stand for the two guns.
            var move = new Choreography(design, "Reload", 2);
            Both(move.At(0.15f), new(-20, 30, 20), tipped).Cue(WeaponCue.MagazineOut);
            move.At(0.26f, Ease.In).Magazine(new(0, -260, -50));
            Both(move.At(0.42f), Lowered, -tipped).At(0.48f).Magazine(default).Cue(WeaponCue.MagazineIn);
            move.At(0.6f).Cue(WeaponCue.MagazineIn);
            Both(move.At(0.8f, Ease.Out), new(0, 10, 0), rise).Action(new(0, 0, -34));
            return move.At(0.85f, Ease.In).Action(default).Cue(WeaponCue.ActionForward).At(1).Rest();
        }
    }
}
