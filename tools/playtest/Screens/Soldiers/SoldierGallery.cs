/*
 * Poses soldiers in bare scenes without running a match. Shots pairs each name with a lambda that
 * builds its own scene, so no shot depends on another. Parade, Strike, Emote and FromAfar place
 * their figures through ParadeGround.Stand, while Heads and OwnLegs build meshes and legs
 * directly. The Sheets table holds the data for Strike, which winds each animator forward to a set
 * moment and stops it there.
 */
using Skirmline.Art;

namespace Skirmline.Playtest;

/// <summary>Every outfit, pose and emote of the soldier, his legs as he sees them, and both teams from afar.</summary>
internal sealed class SoldierGallery : Gallery
{
    private const int Row = 4;
    private const float Frame = 1f / 60;

    /// <summary>
    /// Parameters not named keep the animator's own values. Skip(1) drops the earliest moment:
    /// "crouch" shows a still pose and then 0.6, 0.9 and 1.2 seconds of walking, and
    /// "slide-and-fall" shows 0.2, 0.3 and 0.4 seconds of sliding and then a fall.
    /// </summary>
    private static readonly (string Name, Pose[] Poses)[] Sheets =
    [
        ("rifle", [new(1), new(1, ("UpperState", 4)), new(1, ("VerAimAngle", 50)), new(1, ("VerAimAngle", -50))]),
        ("holds", [Armed(1, 3), Armed(5, 6), Armed(3, 5), Armed(16, 5)]),
        ("long-guns", [Armed(2, 1), Armed(9, 1), Armed(11, 0), Armed(12, 2)]),
        ("walk", [.. Moments(0.2f, ("Vertical", 1.5f))]),
        ("run", [.. Moments(0.07f, ("Vertical", 7), ("UpperState", 3))]),
        ("strafe", [.. Moments(0.16f, ("Horizontal", 4)).Select(pose => pose with { Turn = 0 })]),
        ("crouch", [new(1, ("Crouch", 1)), .. Moments(0.3f, ("Crouch", 1), ("Vertical", 2)).Skip(1)]),
        ("slide-and-fall", [.. Moments(0.1f, ("Sliding", 1)).Skip(1), new(1, ("isGround", 0))]),
        ("vault", [.. Moments(0.12f, ("isVaulting", 1))]),
        ("climb", [.. Moments(0.15f, ("isVaulting", 1), ("ParkourType", 7))]),
        ("reload", [.. Moments(0.36f, ("UpperState", 2))]),
        ("throw", [.. Moments(0.15f, ("GunType", 5), ("UpperState", 1)).Select(pose => pose with { Weapon = 3 })]),
        ("knife", [.. Moments(0.07f, ("GunType", 6)).Select(Stabbing)]),
        ("hit", [.. Moments(0.06f).Select(pose => pose with { Plays = ("Left Hit", 3) })]),
        ("death", [.. Moments(0.3f, ("dead", 1)).Select(pose => pose with { Turn = 35 })]),
    ];

    public override IEnumerable<Shot> Shots()
    {
        for (var first = 0; first < Wardrobe.Ensembles.Count; first += Row)
        {
            // Taken before the lambdas are made, as these run later, when the loop variable may
            // have moved on. With first = 4 this is the second sheet; the last may hold fewer than
            // four.
            var outfits = Wardrobe.Ensembles.Skip(first).Take(Row).ToArray();
            yield return Shot.OfScene($"soldiers/outfits-{(first / Row) + 1}", () => Parade(outfits, 15));
            yield return Shot.OfScene($"soldiers/outfits-{(first / Row) + 1}-back", () => Parade(outfits, 160));
        }

        foreach (var under in new[] { OutfitSlot.Hair, OutfitSlot.Face })
        {
            var name = $"soldiers/hats-over-{under.ToString().ToLowerInvariant()}";
            yield return Shot.OfScene(name, () => Heads(under, turn: 150));
            yield return Shot.OfScene($"{name}-back", () => Heads(under, turn: 50));
        }

        foreach (var (name, poses) in Sheets)
        {
            yield return Shot.OfScene($"soldiers/pose-{name}", () => Strike(poses));
        }

        yield return Shot.OfScene("soldiers/emotes", Emote, seconds: 1.25f);
        yield return Shot.OfScene("soldiers/at-40-metres", FromAfar);
        yield return Shot.OfScene("soldiers/own-legs-slide", () => OwnLegs("Slide"), seconds: 0.3f);
        yield return Shot.OfScene("soldiers/own-legs-kick", () => OwnLegs("legkick"), seconds: 0.3f);
    }

    /// <summary>
    /// The weapon picks the model in the hands and the type picks how the animator holds it.
    /// Neither follows from the other, so they have to be matched by hand.
    /// </summary>
    private static Pose Armed(int weapon, int type) => new(1, ("GunType", type)) { Weapon = weapon };

    private static Pose Stabbing(Pose pose) => pose with { Weapon = 5, Plays = ("FireKnife", 1) };

    /// <summary>
    /// Four poses of one motion, counted from 1 so that none is at time zero: 0.2 apart gives 0.2,
    /// 0.4, 0.6 and 0.8 seconds.
    /// </summary>
    private static IEnumerable<Pose> Moments(float apart, params (string, float)[] parameters) =>
        Enumerable.Range(1, Row).Select(i => new Pose(i * apart, parameters));

    private static void Parade(int[][] outfits, float turn)
    {
        ParadeGround.Build(7, 0.95f, 23);
        for (var i = 0; i < outfits.Length; i++)
        {
            var figure = ParadeGround.Stand(SoldierGraphs.Showcase, i, outfits.Length, turn);
            Dress(figure, outfits[i], isFoe: i % 2 == 1);
            ParadeGround.Arm(figure, 6 + i);
        }
    }

    /// <summary>Every hat over every piece of another slot, where one might poke through the other.</summary>
    private static void Heads(OutfitSlot under, float turn)
    {
        const float Pitch = 0.38f;
        ParadeGround.Build(12, 1.6f, 11.5f);
        // The first piece of the slot not under test, worn on all heads so that each has both hair
        // and face.
        var rest = Wardrobe.In(under == OutfitSlot.Hair ? OutfitSlot.Face : OutfitSlot.Hair).First();
        foreach (var (column, hat) in Wardrobe.In(OutfitSlot.Hat).Index())
        {
            foreach (var (row, piece) in Wardrobe.In(under).Index())
            {
                // A column for each hat and a row for each piece. Taking off 3 centres seven
                // columns, so the first of them lies at x = -1.596.
                var head = new Node("Head") { Position = new((column - 3) * Pitch * 1.4f, 0.5f + (row * Pitch), 0) };
                head.Euler = new(0, turn, 0);
                // All three meshes share one node and so overlap just as when worn, which lets a
                // piece show through a hat.
                Array.ForEach([hat, piece, rest], worn => head.Add(new MeshRenderer(worn.Meshes[0])));
            }
        }
    }

    private static void Strike(Pose[] poses)
    {
        ParadeGround.Build(7, 0.95f, 25);
        for (var i = 0; i < poses.Length; i++)
        {
            var pose = poses[i];
            var figure = ParadeGround.Stand(SoldierGraphs.Combat, i, poses.Length, pose.Turn);
            var animator = figure.Animator;
            ParadeGround.Arm(figure, pose.Weapon);
            Array.ForEach(pose.Parameters, parameter => animator.SetFloat(parameter.Name, parameter.Value));
            animator.Play(pose.Plays.State, pose.Plays.Layer);
            // Winds the animation forward in sixtieths of a second, after weapon, parameters and
            // state are set, so that blends pass through their course; 0.2 seconds take about
            // twelve steps.
            for (var time = 0f; time < pose.Seconds; time += Frame)
            {
                animator.Advance(Frame);
            }

            // Holds the pose, whatever time still passes before the picture is taken.
            animator.Speed = 0;
        }
    }

    /// <summary>
    /// The animators are left running, unlike in Strike, so the seconds given with the shot decide
    /// which moment is seen.
    /// </summary>
    private static void Emote()
    {
        ParadeGround.Build(7, 1.05f, 30);
        var emotes = SoldierGraphs.EmoteStates;
        for (var i = 0; i < emotes.Count; i++)
        {
            var figure = ParadeGround.Stand(SoldierGraphs.Showcase, i, emotes.Count, 0);
            // Hands out outfits from the end of the list, one for each emote, so there must be at
            // least as many ensembles as emotes.
            figure.Wear(Wardrobe.Ensembles[^(i + 1)]);
            figure.Animator.Play(emotes[i]);
        }
    }

    private static void FromAfar()
    {
        ParadeGround.Build(40, 1, 60);
        var count = Wardrobe.Ensembles.Count * 2;
        for (var i = 0; i < count; i++)
        {
            // Each outfit stands twice side by side with the same turn, first as friend and then
            // as foe: i = 5 is ensemble 2, turned by 50, as a foe.
            var figure = ParadeGround.Stand(SoldierGraphs.Combat, i, count, i / 2 * 25);
            Dress(figure, Wardrobe.Ensembles[i / 2], isFoe: i % 2 == 1);
            ParadeGround.Arm(figure, 0);
        }
    }

    private static void Dress(SoldierFigure figure, int[] outfit, bool isFoe)
    {
        // Put on first, so that the loop below reads the renderers with the outfit already on.
        figure.Wear(outfit);
        figure.SetTeamColor(isFoe ? SoldierFigure.FoeColor : SoldierFigure.FriendColor);
        foreach (var renderer in figure.Renderers)
        {
            renderer.Material = isFoe ? SoldierFigure.FoeLook : SoldierFigure.FriendLook;
        }
    }

    /// <summary>
    /// The legs hang under the camera's node, so they are seen from the place of the soldier's own
    /// eyes.
    /// </summary>
    private static void OwnLegs(string clip) =>
        FirstPersonLegs.Build(ParadeGround.Build(7, 1.65f, 60).Node.AddChild("Legs")).Play(clip);

    private sealed record Pose(float Seconds, params (string Name, float Value)[] Parameters)
    {
        public int Weapon { get; init; }

        public float Turn { get; init; } = 55;

        /// <summary>
        /// Strike always plays this. The default starts "Move" on layer 0, where the parameters
        /// shape the pose; the stab and the hit name a state on another layer instead.
        /// </summary>
        public (string State, int Layer) Plays { get; init; } = ("Move", 0);
    }
}
