namespace Skirmline.Game;

/// <summary>What soldiers' and bots' bodies share: legs that follow their movement, flinches and death.</summary>
public abstract class BodyAnimations : nk_MonoBehaviour
{
    public const float CorpseSeconds = 10;

    protected const int UpperBodyLayer = 1;
    protected const int FlinchLayer = 3;

    private const float SpeedEasing = 10;

    private Vector3 lastPosition;
    private float vertical;
    private float horizontal;

    public Animator m_animator { get; set; } = null!;

    /// <summary>How fast the body went in the last frame, in metres a second, climbs and falls included.</summary>
    public float movementSpeed { get; private set; }

    protected Vector3 velocity { get; private set; }

    protected static string AnyFlinch => Dice.Range(0, 2) == 0 ? "Right Hit" : "Left Hit";

    /// <summary>Measures the first frame's movement from where the body is now.</summary>
    public virtual void OnSetUp() => lastPosition = Node.Position;

    /// <summary>Takes this frame's movement, relative to the way that <paramref name="body"/> faces.</summary>
    protected void Measure(Node body)
    {
        velocity = (Node.Position - lastPosition) / Clock.Delta;
        var localVelocity = body.ToLocalDirection(velocity) with { Y = 0 };
        lastPosition = Node.Position;
        vertical = Maths.Lerp(vertical, localVelocity.Z, Clock.Delta * SpeedEasing);
        horizontal = Maths.Lerp(horizontal, localVelocity.X, Clock.Delta * SpeedEasing);
        movementSpeed = velocity.Length();
    }

    protected void SetMotion()
    {
        m_animator.SetFloat("Vertical", vertical);
        m_animator.SetFloat("Horizontal", horizontal);
        m_animator.SetFloat("Speed", movementSpeed);
    }

    protected void SetPitch(float degreesUp) => m_animator.SetFloat("VerAimAngle", degreesUp);

    /// <summary>Takes the death pose and stops driving.</summary>
    protected void Collapse()
    {
        (vertical, horizontal, movementSpeed) = (0, 0, 0);
        SetMotion();
        m_animator.SetBool("dead", true);
        Enabled = false;
    }
}
