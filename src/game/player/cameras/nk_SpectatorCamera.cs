/*
 * While the mouse is captured, each OnUpdate turns the node and then moves it, so the flight
 * follows the new heading. Yaw and pitch live in rotationX and rotationY, and Turn overwrites the
 * node's rotation from them; a rotation set elsewhere lasts only until the next turn.
 */
namespace Skirmline.Game;

/// <summary>A camera that flies freely by mouse and keys, from wherever it stands when it is enabled.</summary>
public sealed class nk_SpectatorCamera : nk_MonoBehaviour
{
    /// <summary>The mouse's movement counts for a frame of this length, whatever the real frame rate is.</summary>
    private const float TurnFrame = 1f / 60;

    private float rotationX;
    private float rotationY;

    public float cameraSensitivity { get; set; } = 90;

    public float climbSpeed { get; set; } = 4;

    public float normalMoveSpeed { get; set; } = 10;

    public float slowMoveFactor { get; set; } = 0.25f;

    public float fastMoveFactor { get; set; } = 3;

    /// <summary>
    /// Shift wins when both keys are held: the defaults give 30 with Shift, 2.5 with Control and 10
    /// otherwise.
    /// </summary>
    private float MoveSpeed =>
        normalMoveSpeed
        * (Input.IsHeld(Key.LeftShift) ? fastMoveFactor : Input.IsHeld(Key.LeftControl) ? slowMoveFactor : 1);

    public override void OnUpdate()
    {
        if (App.Current.Input.MouseCaptured)
        {
            Turn();
            Fly();
        }

        if (Input.WentDown(Key.Space))
        {
            nk_UtilityHelper.LockCursor(!Input.CursorLocked);
        }
    }

    /// <summary>
    /// Pitch is stored with its sign reversed and as a signed gap, so an angle of 350 becomes 10
    /// and stays within Turn's limits.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        (rotationX, rotationY) = (Node.LocalEuler.Y, -Maths.AngleGap(0, Node.LocalEuler.X));
    }

    private void Turn()
    {
        // At the default sensitivity, an input of 1 turns 90 / 60 = 1.5 degrees.
        rotationX += Input.Axis("Mouse X") * cameraSensitivity * TurnFrame;
        rotationY = Math.Clamp(rotationY + (Input.Axis("Mouse Y") * cameraSensitivity * TurnFrame), -90, 90);
        Node.LocalEuler = new Vector3(-rotationY, rotationX, 0);
    }

    private void Fly()
    {
        var climb = (Input.IsHeld(Key.Q) ? climbSpeed : 0) - (Input.IsHeld(Key.E) ? climbSpeed : 0);
        var velocity = new Vector3(Input.Axis("Horizontal") * MoveSpeed, climb, Input.Axis("Vertical") * MoveSpeed);
        Node.Position += Node.ToWorldDirection(velocity) * Clock.Delta;
    }
}
