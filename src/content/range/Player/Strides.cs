/*
 * Builds the two animator graphs, for the hands and for the head, from the clips of WeaponBob.
 * Both come from Graph and so read the same values: speed, jump and grounded. RangePlayer gives
 * each to an animator.
 */
namespace Skirmline.Range;

/// <summary>How the head and the hands move with the player's pace.</summary>
internal static class Strides
{
    private const float WalkingPace = 4;
    private const float RunningPace = 8;

    public static readonly AnimatorGraph Hands = Graph(Bob("BreathIdle"), Bob("Walk"), Bob("Run"), Bob("Jump"));

    /// <summary>
    /// Each nod lasts as long as the hands' clip for that pace, which keeps head and hands in step.
    /// In the air the head just idles.
    /// </summary>
    public static readonly AnimatorGraph Head =
        Graph(Bob("Idle"), Nod(Bob("Walk").Length, 0.02f), Nod(Bob("Run").Length, 0.04f), Bob("Idle"));

    /// <summary>
    /// First throws when no clip has the name, so a misspelt one fails as soon as the class is
    /// initialised.
    /// </summary>
    private static Clip Bob(string name) => WeaponBob.Clips.First(clip => clip.Name == name);

    /// <summary>
    /// Walk appears twice to stay pure between speeds 1.33 and 4; at 6 it is half walk, half run.
    /// The two transitions have exactly opposite conditions, so they can never both hold.
    /// </summary>
    private static AnimatorGraph Graph(Clip stand, Clip walk, Clip run, Clip jump) => new(new GraphLayer()
        .State("Ground", Motion.Blend(
            "speed", (0, stand), (WalkingPace / 3, walk), (WalkingPace, walk), (RunningPace, run)))
        .State("Air", jump)
        .Go("Ground", "Air", body => body.GetBool("jump") || !body.GetBool("grounded"))
        .Go("Air", "Ground", body => body.GetBool("grounded") && !body.GetBool("jump")));

    /// <summary>Two steps.</summary>
    private static Clip Nod(float seconds, float height) => Clip.Named("Nod", Wrap.Loop).FromRest()
        .At(0).Move("", 0, height, 0)
        .At(seconds * 0.25f).Move("", 0, 0, 0).Event(WeaponBob.FootstepEvent)
        .At(seconds * 0.5f).Move("", 0, height, 0)
        .At(seconds * 0.75f).Move("", 0, 0, 0).Event(WeaponBob.FootstepEvent)
        .At(seconds).Move("", 0, height, 0);
}
