/*
 * Turns the frame's buttons into moveDirection, which Move later hands to the capsule, and sets
 * the running flag that the weapons read for their pose. On the ground, Stand must come before
 * Jump, because it resets the vertical speed that a jump then overwrites. In the air, Fall gathers
 * downward speed and airTime; Move reads airTime in the frame of the landing, before the next
 * Stand clears it.
 */
namespace Skirmline.Sandbox;

public sealed partial class @playercontroller
{
    private const float Headroom = 2.2f;
    private const float LeastRunningPace = 0.5f;
    private const float PaceRate = 2;

    /// <summary>The downward speed that is left of a fall on the ground, and keeps the capsule there.</summary>
    private const float GroundHug = 1;

    /// <summary>The layers that count as a ceiling.</summary>
    public LayerMask mask;

    /// <summary>The upward speed of a jump.</summary>
    public float jumpHeight = 2;

    /// <summary>Seconds on the ground before the next jump.</summary>
    public float jumpinterval = 1.5f;
    public float inputsmoothspeed = 1;
    public float gravity = 20;
    public float normalspeed = 4;
    public float runspeed = 8;
    public float crouchspeed = 1;
    public float normalHeight = 2;
    public float crouchHeight = 1;
    public bool crouching;
    public bool running;

    private float nextjump = 1.2f;
    private float wantedspeed;
    private float airTime;
    private bool canrun = true;

    /// <summary>Crouches or stands up; both need room to stand.</summary>
    public void crouchcheck() => crouching ^= !Physics.Raycast(Node.Position, Vector3.Up, out _, Headroom, mask);

    private void Walk()
    {
        if (controller.IsGrounded)
        {
            Stand();
            Jump();
        }
        else
        {
            Fall();
        }

        // localvelocity comes from before this frame's move, so running begins only once the
        // capsule already goes ahead faster than 0.5; holding the button while standing or backing
        // away does nothing.
        running = Input.IsHeld(Buttons.Run) && canrun && localvelocity.Z > LeastRunningPace;
        var speed = running ? runspeed : crouching ? crouchspeed : normalspeed;
        // Eases the pace instead of switching it: from 4 towards 8, a frame of 0.02 s gives 4 + 4
        // * 0.04 = 4.16.
        wantedspeed = Maths.Lerp(wantedspeed, speed, PaceRate * Clock.Delta);

        var stick = new Vector3(Input.Axis(Buttons.Sideways), 0, Input.Axis(Buttons.Ahead)).Normalized;
        // Takes only the camera's yaw, so looking up or down neither slows the walk nor lifts it.
        var targetDirection = Quaternion.FromEuler(0, mycamera.Euler.Y, 0) * stick;
        var targetVelocity = targetDirection * wantedspeed;
        // The vertical speed is put back after the blend, since targetVelocity has none and would
        // flatten jumps and falls.
        moveDirection = moveDirection.LerpTo(targetVelocity, inputsmoothspeed) with { Y = moveDirection.Y };

        Animate(weaponAnimator, controller.IsGrounded, localvelocity.Length());
        Animate(headAnimator, controller.IsGrounded, localvelocity.Length());
    }

    private void Stand()
    {
        airTime = 0;
        moveDirection.Y = -GroundHug;
        if (Input.WentDown(Buttons.Crouch))
        {
            crouchcheck();
        }

        controller.Height = crouching ? crouchHeight : normalHeight;
        // Half the height keeps the capsule's foot at the node's origin, whether crouching or
        // standing.
        controller.Center = Vector3.Up * controller.Height / 2;
        canrun = !crouching;
        cameranextposition = crouching ? cameralowposition : camerahighposition;
    }

    private void Jump()
    {
        var jumps = Input.IsHeld(Buttons.Jump) && Clock.Time > nextjump;
        headAnimator.SetBool("jump", jumps);
        weaponAnimator.SetBool("jump", jumps);
        if (jumps)
        {
            nextjump = Clock.Time + jumpinterval;
            moveDirection.Y = jumpHeight;
        }

        // Only the flag changes here; the capsule and the eye follow in the next grounded frame,
        // through Stand.
        if (jumps && crouching)
        {
            crouchcheck();
        }
    }

    private void Fall()
    {
        airTime += Clock.Delta;
        moveDirection.Y -= gravity * Clock.Delta;
        // Pushed on in each airborne frame, so the interval counts from the landing: with 1.5,
        // touching down at 10 s allows a jump after 11.5 s.
        nextjump = Clock.Time + jumpinterval;
        myAudioSource.Stop();
    }
}
