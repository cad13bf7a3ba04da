/*
 * Poses the long-gun idle and five emotes for SoldierGraphs.Showcase, which uses them as
 * whole-body states. Idle, Wave, Cheer and Dance compute a posture from the phase, through sines
 * that complete whole turns, so the end meets the start; Salute and Flex run through fixed
 * postures and repeat the first as the last. Easy and OnHip must stay above the clips, which rely
 * on them during static initialisation.
 */
namespace Skirmline.Art;

/// <summary>The relaxed idle and the emotes, which loop until they are cancelled.</summary>
internal static class Emotes
{
    private static readonly Posture Easy = new();
    private static readonly Hand OnHip =
        Hand.At(new(0.2f, 1.02f, 0.05f), new(-0.6f, -0.7f, 0.4f), new(0, 0, -1), new(1, 0, -0.4f));

    public static readonly Clip Idle = Loop("Idle", 6, 24, phase =>
    {
        var (sway, breath) = (float.SinPi(2 * phase), float.SinPi(4 * phase));
        // The head turns on the same period as the sway but 0.15 of a loop ahead, 0.9 seconds, so
        // the two do not peak together.
        var posture = new Posture
        {
            Core = new(sway * 0.015f, 0.94f, 0),
            Hips = new(0, 8, sway * 1.5f),
            Chest = new(1 - breath, 14, -sway),
            Head = new(1, float.SinPi((2 * phase) + 0.3f) * 13, 0),
            LeftFoot = Foot.At(-0.17f, 0.07f, -10),
            RightFoot = Foot.At(0.18f, -0.05f, 22),
        };
        return posture.Holding(
            Hand.Gripping(new(0.13f, 1.19f + (breath * 0.005f), 0.21f), new(26, -62, -8)), Carry.ForeGrip);
    });

    public static readonly Clip Salute = Saluting();

    public static readonly Clip Wave = Loop("Wave", 1.6f, 24, phase =>
    {
        // Three wags to a loop. The hand sinks as it swings out, from a height of 1.895 at −1 to
        // 1.825 at 1, which bends its path into an arc.
        var wag = float.SinPi(6 * phase);
        return Easy with
        {
            Core = new(-0.025f, 0.94f, 0),
            Chest = new(-2, -6, 6 + wag),
            Head = new(-3, 0, -5),
            Left = OnHip.Mirrored(),
            Right = Hand.At(
                new(0.44f + (wag * 0.13f), 1.86f - (wag * 0.035f), 0.12f), new(wag * 0.6f, 1, 0), Vector3.Left,
                new(1, -0.7f, 0)),
        };
    });

    public static readonly Clip Cheer = Loop("Cheer", 0.8f, 16, phase =>
    {
        var rise = -float.CosPi(2 * phase);
        // Zero until rise passes 0.2, so the feet stay down while the knees stretch. At the top it
        // is 0.16, which lifts the feet by 0.096 and rolls them 32 degrees.
        var hop = MathF.Max(rise - 0.2f, 0) * 0.2f;
        var fist =
            Hand.At(new(0.33f, 1.83f + (rise * 0.22f), 0.12f), new(0.15f, 1, 0), Vector3.Back, new(1, -0.6f, 0.4f));
        return Easy with
        {
            Core = new(0, 0.945f + (rise * 0.15f), 0),
            Chest = new(-rise * 9, 0, 0),
            Head = new(-10 - (rise * 14), 0, 0),
            Right = fist,
            Left = fist.Mirrored(),
            LeftFoot = Foot.At(-0.17f, 0, -12, hop * 200, hop * 0.6f),
            RightFoot = Foot.At(0.17f, 0, 12, hop * 200, hop * 0.6f),
        };
    });

    public static readonly Clip Flex = Flexing();

    public static readonly Clip Dance = Loop("Dance", 2, 40, phase =>
    {
        // Two sways and four beats to a loop. Point, the arm's share, is 0 at a side of −0.5, a
        // half at 0 and 1 at 0.5, so the arm crosses faster than the hips.
        var (side, beat, point) =
            (float.SinPi(4 * phase), float.CosPi(8 * phase), Maths.SmoothStep(0, 1, 0.5f + float.SinPi(4 * phase)));
        var up = Hand.At(new(0.56f, 1.92f, 0.14f), new(0.6f, 1, 0.1f), Vector3.Back, new(1, -0.6f, 0));
        var down = Hand.At(new(-0.04f, 1.06f, 0.3f), new(-0.8f, -0.6f, 0.4f), Vector3.Up, new(1, -0.4f, 0.2f));
        // The forward push is zero at both ends and 0.2 midway, so the hand passes in front of the
        // trunk and not through it.
        var pointing = down.LerpTo(up, point).Moved(0, 0, float.SinPi(point) * 0.2f);
        return Easy with
        {
            Core = new(side * 0.09f, 0.885f - (beat * 0.03f), 0),
            Hips = new(0, side * 14, side * 9),
            Chest = new(3 - (side * 6), side * 16, side * 8),
            Head = new((beat * 6) - (side * 14), side * 24, 0),
            Right = pointing,
            Left = OnHip.Mirrored(),
            LeftFoot = Foot.At(-0.24f, 0, -20, MathF.Max(side, 0) * 32),
            RightFoot = Foot.At(0.24f, 0, 20, MathF.Max(-side, 0) * 32),
        };
    });

    private static Clip Loop(string name, float length, int keys, Func<float, Posture> at) =>
        Poser.Sampled(name, Wrap.Loop, BodyHalves.Both, length, keys, at);

    private static Clip Saluting()
    {
        var attention = Easy with
        {
            Core = new(0, 0.957f, 0),
            Chest = new(-3, 0, 0),
            Head = new(-4, 0, 0),
            LeftFoot = Foot.At(-0.075f, 0, -18),
            RightFoot = Foot.At(0.075f, 0, 18),
        };
        var brow = Hand.At(new(0.135f, 1.69f, 0.11f), new(-0.8f, 0.6f, 0.05f), Vector3.Back, new(1, -0.15f, 0.3f));
        var saluting = attention with { Right = brow };
        // Pushed out and forward, since a straight blend would take the hand close past the body.
        // It serves both the way up and the way down.
        var halfway = attention with { Right = Posture.Hanging.LerpTo(brow, 0.5f).Moved(0.12f, 0, 0.28f) };
        return Poser.Through(
            "Salute", Wrap.Loop, BodyHalves.Both,
            (0, attention), (0.2f, halfway), (0.4f, saluting), (2.2f, saluting), (2.4f, halfway), (2.6f, attention),
            (3.2f, attention));
    }

    private static Clip Flexing()
    {
        var wide = Easy with
        {
            Core = new(0, 0.88f, 0),
            LeftFoot = Foot.At(-0.28f, 0, -25),
            RightFoot = Foot.At(0.28f, 0, 25),
        };
        var curl = Hand.At(new(0.37f, 1.73f, 0.03f), new(-0.8f, 0.6f, 0), Vector3.Back, new(1, -0.3f, 0));
        var crab = Hand.At(new(0.08f, 1.05f, 0.34f), new(-1, -0.4f, 0.2f), Vector3.Up, new(1, 0.2f, 0));
        var biceps = wide with { Chest = new(-7, 0, 0), Head = new(0, 40, 0), Right = curl, Left = curl.Mirrored() };
        var hunched =
            wide with { Core = new(0, 0.83f, -0.04f), Chest = new(24, 0, 0), Right = crab, Left = crab.Mirrored() };
        // Hunched is held from 2.5 to 3.1 seconds and is also the first key, so the loop rests
        // before the next flex. Between the two twists the head swings from 40 to −40 degrees,
        // over to the other arm.
        return Poser.Through(
            "Flex", Wrap.Loop, BodyHalves.Both,
            (0, hunched), (0.45f, biceps), (1, biceps with { Chest = new(-7, 14, 4) }),
            (1.7f, biceps with { Chest = new(-7, -14, -4), Head = new(0, -40, 0) }), (2.1f, biceps), (2.5f, hunched),
            (3.1f, hunched));
    }
}
