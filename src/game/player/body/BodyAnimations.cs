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

    /// <summary>Level and smoothed, in metres a second.</summary>
    public float movementSpeed => float.Hypot(horizontal, vertical);

    protected static string AnyFlinch => Dice.Range(0, 2) == 0 ? "Right Hit" : "Left Hit";

    public void OnSetUp() => lastPosition = Node.Position;

    /// <summary>Takes this frame's movement, relative to the way that <paramref name="body"/> faces.</summary>
    protected void Measure(Node body)
    {
        var localVelocity = body.ToLocalDirection((Node.Position - lastPosition) / Clock.Delta);
        lastPosition = Node.Position;
        vertical = Maths.Lerp(vertical, localVelocity.Z, Clock.Delta * SpeedEasing);
        horizontal = Maths.Lerp(horizontal, localVelocity.X, Clock.Delta * SpeedEasing);
    }

    protected void SetMotion()
    {
        m_animator.SetFloat("Vertical", vertical);
        m_animator.SetFloat("Horizontal", horizontal);
        m_animator.SetFloat("Speed", movementSpeed);
    }

    protected void SetPitch(float degreesUp) =>
        m_animator.SetFloat("VerAimAngle", degreesUp, 1 / SpeedEasing, Clock.Delta);

    /// <summary>Takes the death pose and stops driving.</summary>
    protected void Collapse()
    {
        (vertical, horizontal) = (0, 0);
        SetMotion();
        m_animator.SetBool("dead", true);
        Enabled = false;
    }
}
