/*
 * Drives the crosshair by easing the size of RootContent towards a resting size that is worked out
 * anew on each update. Change picks the style, and the On... calls only record stance, aim and gun
 * size, which OnUpdate then turns into movement. OnFire is the exception: it sets the size at once
 * and leaves OnUpdate to ease it back. A static style opts out of all this, so its size is set
 * once, in Change. The hit marker runs apart, on its own animation and sound.
 */
namespace Skirmline.Game;

/// <summary>The aiming mark, which opens with each shot and fades while the player aims, and the hit marker.</summary>
public sealed class nk_UCrosshair : nk_MonoBehaviour
{
    public const int CrossStyle = 0;
    public const int DotStyle = 1;
    public const int EmptyStyle = 2;
    public const string KillClip = "OnHit";
    public const string HitClip = "OnHitNormal";

    private const float FadeRate = 8;

    private Vector2 InitSizeDelta;
    private Vector3 InitialRotation;
    private bool isAim;
    private bool isMoving;
    /// <summary>
    /// Holds the earliest time of the next kick, not the time of the last shot.
    /// </summary>
    private float lastTimeFire;
    private int CurrentGunSize;

    public float ScaleLerp { get; set; } = 5;

    /// <summary>The least time between two kicks.</summary>
    public float OnFireScaleRate { get; set; } = 0.1f;

    public float OnCrouchReduce { get; set; } = 8;

    /// <summary>Taken off the size, as the crouch offset is.</summary>
    public float OnMoveIncrease { get; set; } = 8;

    public ClipPlayer HitMarkAnim { get; set; } = null!;

    public IReadOnlyList<SoundClip> HitMarkSound { get; set; } = [];

    public AudioSource aSource { get; set; } = null!;

    public nk_UCrosshairInfo[] Crosshairs { get; set; } = null!;

    /// <summary>Its size is the spread that is shown.</summary>
    public Widget RootContent { get; set; } = null!;

    public WidgetGroup CrossAlpha { get; set; } = null!;

    /// <summary>Makes <see cref="Show"/> do nothing.</summary>
    public bool Block { get; set; }

    public bool isCrouch { get; private set; }

    public int currentCross { get; private set; }

    private nk_UCrosshairInfo Style => Crosshairs[currentCross];

    /// <summary>
    /// Added to the resting size and to the kick alike. With a gun size of 20 and the default
    /// reductions, a player who crouches and moves gets 20 - 8 - 8 = 4.
    /// </summary>
    private Vector2 StanceOffset =>
        new(CurrentGunSize - (isCrouch ? OnCrouchReduce : 0) - (isMoving ? OnMoveIncrease : 0));

    public void Show(bool show)
    {
        if (!Block)
        {
            RootContent.Node.SetActive(show);
        }
    }

    public void Change(int id)
    {
        if (id >= Crosshairs.Length)
        {
            return;
        }

        // Must be set before the loop, because Style looks itself up through it.
        currentCross = id;
        foreach (var style in Crosshairs)
        {
            style.Node.SetActive(style == Style);
        }

        // OnUpdate skips static styles, so the size, place and rotation are settled here. Other
        // styles ease from whatever size they find.
        if (Style.isStatic)
        {
            (RootContent.ExtraSize, RootContent.AnchorOffset) = (new Vector2(Style.NormalScaleAmount), Vector2.Zero);
            RootContent.Node.LocalEuler = InitialRotation;
        }
    }

    public void ChangeColor(Color color, float time) => Style.SetColor(color, time);

    /// <summary>
    /// Under a static style this and the three setters below keep the old value and drop the new
    /// one.
    /// </summary>
    public void OnAim(bool aim) => isAim = Style.isStatic ? isAim : aim;

    public void OnMove(bool moving) => isMoving = Style.isStatic ? isMoving : moving;

    public void OnCrouch(bool crouch) => isCrouch = Style.isStatic ? isCrouch : crouch;

    public void OnChangeWeapon(int size) => CurrentGunSize = Style.isStatic ? CurrentGunSize : size;

    public void OnFire()
    {
        if (!Style.isStatic && Clock.Time >= lastTimeFire)
        {
            // Sets the size instead of adding to it, so rapid shots do not pile up. At the default
            // rate, a kick at 10.0 blocks one at 10.05.
            RootContent.ExtraSize = new Vector2(Style.OnFireScaleAmount) + StanceOffset;
            lastTimeFire = Clock.Time + OnFireScaleRate;
        }
    }

    public void OnHit(bool kill)
    {
        if (HitMarkSound.Count > 0)
        {
            aSource.Play(Dice.Pick(HitMarkSound));
        }

        // Rewound first, so that a hit during the marker starts it afresh.
        HitMarkAnim.Rewind();
        HitMarkAnim.Play(kill ? KillClip : HitClip);
    }

    public override void OnUpdate()
    {
        if (Style.isStatic)
        {
            return;
        }

        // Unless the player aims, the base is the size found in OnCreate; NormalScaleAmount serves
        // static styles only.
        var rest = (isAim ? new Vector2(Style.OnAimScaleAmount) : InitSizeDelta) + StanceOffset;
        RootContent.ExtraSize = RootContent.ExtraSize.LerpTo(rest, Clock.RealDelta * ScaleLerp);
        CrossAlpha.Opacity = Maths.Lerp(CrossAlpha.Opacity, isAim ? 0 : 1, Clock.Delta * FadeRate);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (InitSizeDelta, InitialRotation) = (RootContent.ExtraSize, RootContent.Node.LocalEuler);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        nk_EventHandler.OnLocalPlayerDeath += OnLocalPlayerDeath;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        nk_EventHandler.OnLocalPlayerDeath -= OnLocalPlayerDeath;
    }

    /// <summary>
    /// Clears the flags directly, so it works under a static style too; the gun size stays.
    /// </summary>
    private void OnLocalPlayerDeath() => isAim = isCrouch = isMoving = false;
}
