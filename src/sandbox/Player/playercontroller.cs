/*
 * Runs the player's frame: Tick lets either Climb or Walk write moveDirection, then eases the eye,
 * moves the capsule and updates the health. The velocity is read first, so both ways of moving
 * work with the result of the previous move. Health is checked before the move, while a landing
 * inside Move can still take some away, so such a death is carried out one frame later.
 */
namespace Skirmline.Sandbox;

/// <summary>The player: a capsule that walks, runs, crouches, jumps and climbs, and can be hurt.</summary>
public sealed partial class @playercontroller : Component, IDamageable
{
    private const float EyeRate = 4;
    private const float AnimatorStep = 0.8f;

    public Node mycamera = null!;
    public Node weaponroot = null!;
    public Node head = null!;
    public float camerahighposition = 1.75f;
    public float cameralowposition = 0.9f;
    public float dampTime = 2;

    /// <summary>The velocity that the capsule is given.</summary>
    public Vector3 moveDirection;

    private CapsuleController controller = null!;
    private weaponselector inventory = null!;
    private Animator weaponAnimator = null!;
    private Animator headAnimator = null!;
    private Vector3 localvelocity;
    private float cameranextposition;

    protected override void OnCreate()
    {
        controller = Node.Require<CapsuleController>();
        inventory = Node.Require<weaponselector>();
        weaponAnimator = weaponroot.Require<Animator>();
        headAnimator = head.Require<Animator>();
        damageEffect = Node.GetInChildren<BloodScreen>()!;
        heartanim = hearticon.Require<ClipPlayer>();
    }

    protected override void OnStart() => cameranextposition = camerahighposition;

    protected override void Tick()
    {
        localvelocity = Node.ToLocalDirection(controller.Velocity);
        // Touching the ground hands control back to Walk even inside the ladder's trigger. A
        // reload clears canclimb, so starting one on a ladder makes the player fall.
        var climbs = climbladder && !controller.IsGrounded && canclimb;
        (inventory.hideweapons, inventory.canswitch) = (climbs, !climbs);
        if (climbs)
        {
            Climb();
        }
        else
        {
            Walk();
        }

        if (hitpoints <= 0)
        {
            Die();
            return;
        }

        EaseEye();
        Move();
        Regenerate();
        ShowHealth();
    }

    private void EaseEye()
    {
        var eye = mycamera.LocalPosition;
        // Covers a share of the remaining way: from 1.75 to 0.9, a frame of 0.02 s lowers the eye
        // by 0.85 * 0.08 = 0.068.
        mycamera.LocalPosition = eye with { Y = Maths.Lerp(eye.Y, cameranextposition, EyeRate * Clock.Delta) };
    }

    private void Move()
    {
        // Must be read before the move, which can change it; a landing is the step from false to
        // true.
        var prevGrounded = controller.IsGrounded;
        controller.Move(moveDirection * Clock.Delta);
        if (!prevGrounded && controller.IsGrounded && airTime > falltreshold)
        {
            // The whole time in the air counts, not just the part above the threshold: with
            // falldamage at 10, 2.5 s cost 50.
            Damage(airTime * falldamage * 2);
        }
    }

    private void Animate(Animator animator, bool grounded, float pace)
    {
        animator.SetBool("grounded", grounded);
        animator.SetFloat("speed", pace, dampTime, AnimatorStep);
    }
}
