/*
 * Poses a SoldierFigure by setting animator parameters, lets a TestApp run, and measures joints,
 * weapon and meshes. The constructor gives every test a fresh figure in its own app. Most tests
 * first let time pass so that blending has settled before they measure; the wardrobe test needs no
 * time.
 */
namespace Skirmline.Art.Tests;

public sealed class SoldierTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly SoldierFigure figure;
    private readonly Animator animator;

    /// <summary>
    /// The field initialiser has created the app before the figure is built here.
    /// </summary>
    public SoldierTests() =>
        animator = (figure = new SoldierFigure(new Node("Soldier"), SoldierGraphs.Combat)).Animator;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0, 1.5f, false)]
    [InlineData(0, 3, false)]
    [InlineData(0, 5.5f, false)]
    [InlineData(0, 8, false)]
    [InlineData(4, 0, false)]
    [InlineData(-1.5f, -3.5f, false)]
    [InlineData(-1, 2, true)]
    public void APlantedFootStaysWhereItIs(float sideways, float forward, bool crouched)
    {
        var (velocity, foot) = (new Vector3(sideways, 0, forward), figure[Joint.LeftFoot]);
        animator.SetFloat("Horizontal", sideways);
        animator.SetFloat("Vertical", forward);
        animator.SetBool("Crouch", crouched);
        // Lets the walk blend in before slipping is measured.
        test.Run(1);
        var slips = new List<float>();
        for (var frame = 0; frame < 180; frame++)
        {
            var before = foot.Position;
            // The test moves the body itself, so a planted foot stays put only if the animation
            // carries it back at the same speed.
            animator.Node.Position += velocity * TestApp.Frame;
            test.Step();
            // Counts as planted only when low both before and after the step, which leaves out
            // most of the swing.
            if (MathF.Max(before.Y, foot.Position.Y) < 0.1f)
            {
                slips.Add((foot.Position - before).Flat.Length() / TestApp.Frame);
            }
        }

        // The median forgives frames in which the foot lands or lifts. At speed 4 it may slip at
        // 0.6 at most. Were the foot never planted, the empty list would throw and fail the test.
        Assert.InRange(slips.Order().ElementAt(slips.Count / 2), 0, velocity.Length() * 0.15f);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(11, 0, 60)]
    [InlineData(1, 3, -45)]
    [InlineData(16, 5, 20)]
    public void TheWeaponFollowsTheAimWithinReachOfTheLeftHand(int item, int type, float pitch)
    {
        var weapon = figure.Arm(Armoury.Weapons[item]);
        animator.SetInt("GunType", type);
        animator.SetFloat("VerAimAngle", pitch);
        animator.SetFloat("Horizontal", 3);
        test.Run(1);
        // The target moves with the weapon, so the goal is taken after the pose has settled.
        // Advancing by 0 then applies it without moving time on.
        animator.LeftHand!.SetGoal(weapon.LeftHandTarget!.Position, weapon.LeftHandTarget.Rotation);
        animator.Advance(0);
        Assert.InRange(weapon.Node.Forward.AngleTo(Quaternion.FromEuler(-pitch, 0, 0) * Vector3.Forward), 0, 2);
        Assert.InRange(Vector3.Distance(figure[Joint.LeftHand].Position, weapon.LeftHandTarget.Position), 0, 0.01f);
    }

    [Fact]
    public void DeathEndsOnTheGroundWhateverWasGoingOn()
    {
        animator.SetInt("UpperState", 2);
        animator.SetFloat("VerAimAngle", -70);
        animator.SetBool("Crouch", true);
        test.Run(0.5f);
        animator.SetBool("dead", true);
        // Started after death is set, so a hit and a shot on other layers compete with the fall.
        animator.Play("Left Hit", 3);
        animator.Play("RifleFire", 1);
        test.Run(2);
        // The lower bound catches joints sunk into the ground, the upper one limbs left in the
        // air.
        Assert.All(Enum.GetValues<Joint>(), joint => Assert.InRange(figure[joint].Position.Y, 0.02f, 0.35f));
        Assert.Equal(0, animator.LeftHand!.Influence);
    }

    [Fact]
    public void EveryEnsembleFitsTheBudgetAndTogetherTheyShowEveryPiece()
    {
        // Ids 20 to 61, with none missing and none besides.
        Assert.Equal(Enumerable.Range(20, 42), Wardrobe.Ensembles.SelectMany(ids => ids).Distinct().Order());
        foreach (var outfit in Wardrobe.Ensembles)
        {
            figure.Wear(outfit);
            // The same figure changes clothes throughout, so pieces left over from the outfit
            // before would count against the budget.
            var shown = figure.Renderers.Where(each => each.IsRunning).Select(each => each.Mesh).ToList();
            Assert.All(outfit.SelectMany(id => Wardrobe.Piece(id).Meshes), mesh => Assert.Contains(mesh, shown));
            Assert.InRange(shown.Count, 1, 22);
            Assert.InRange(shown.Sum(mesh => mesh.Data.Indices.Length / 3), 1, 2600);
        }
    }

    [Fact]
    public void AnimatingAllocatesNothing()
    {
        animator.SetFloat("Vertical", 3);
        animator.SetFloat("Horizontal", 1);
        // A warm-up, so that allocations made on first use are not counted. Thirty rounds go three
        // times through all ten pairs of upper state and crouch, and the measured run repeats the
        // same ones.
        FightFor(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        FightFor(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void FightFor(int rounds)
        {
            for (var i = 0; i < rounds; i++)
            {
                animator.SetInt("UpperState", i % 5);
                animator.SetBool("Crouch", i % 2 == 0);
                animator.Play("Right Hit", 3);
                test.Step(5);
            }
        }
    }
}
