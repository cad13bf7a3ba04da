/*
 * Turns a wished velocity into capsule moves at each fixed step, adds falling, and records
 * airborne steps and the last wall struck. Tests create it through At, change Wish between steps
 * and read the results.
 */
namespace Skirmline.Engine.Tests;

/// <summary>Drives a capsule in the fixed step as a player's controller does. Its node is at its feet.</summary>
internal sealed class Walker : Component, IControllerHitListener
{
    private float fallSpeed;

    public CapsuleController Capsule { get; private set; } = null!;

    public Vector3 Wish { get; set; }

    public int StepsInTheAir { get; set; }

    public Collider? LastWall { get; private set; }

    /// <summary>
    /// The simulated position, which can differ from the node's position as shown between fixed
    /// steps.
    /// </summary>
    public Vector3 Feet => Capsule.SimulatedPosition;

    public static Walker At(Vector3 feet, Vector3 wish = default, float radius = 0.5f)
    {
        var node = new Node("Walker") { Position = feet };
        var capsule = node.Add(new CapsuleController { Center = Vector3.Up, Radius = radius });
        // A short move down lets the capsule find the ground, so it need not start out airborne.
        capsule.Move(Vector3.Down * 0.1f);
        return node.Add(new Walker { Capsule = capsule, Wish = wish });
    }

    /// <summary>
    /// Only hits from level moves count, so the downward press onto the floor does not replace the
    /// wall.
    /// </summary>
    public void OnControllerHit(ControllerHit hit) => LastWall = hit.MoveDirection.Y == 0 ? hit.Collider : LastWall;

    protected override void FixedTick()
    {
        // On the ground a constant 1 presses the capsule down, which holds it to steps and slopes.
        // In the air the speed grows, as Gravity.Y is negative.
        fallSpeed = Capsule.IsGrounded ? 1 : fallSpeed - (Physics.Gravity.Y * Clock.Delta);
        Capsule.Move((Wish + (Vector3.Down * fallSpeed)) * Clock.Delta);
        // Counted after the move, so it reflects where this step ended.
        StepsInTheAir += Capsule.IsGrounded ? 0 : 1;
    }
}
