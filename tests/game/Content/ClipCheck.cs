/*
 * Turns the inspected components into one line of text for each clip or state they lack, and into
 * nothing when all are there. The switch picks the names that a component's type calls for, and
 * the two Lacks overloads ask a clip player or one layer of an animator for them. Weapons get
 * their list from MovesOf, since it depends on how each one is set up.
 */
namespace Skirmline.Game.Tests;

/// <summary>The clips and states that the rules play by name, which the content must have given them.</summary>
internal static class ClipCheck
{
    /// <summary>
    /// Layer indices handed to HasState: a state of the right name on another layer still counts as
    /// missing.
    /// </summary>
    private const int UpperBody = 1;
    private const int Flinches = 3;

    public static IEnumerable<string> FaultsOf(ContentInspector content) => content.Components.SelectMany(FaultsOf);

    /// <summary>
    /// A component of a type not named here adds no faults, so a new component that plays clips by
    /// name goes unchecked until it gets an arm.
    /// </summary>
    private static IEnumerable<string> FaultsOf(Component component) => component switch
    {
        nk_UIReferences hub =>
        [
            .. Lacks(hub.Team1ScoreAnim, "Count"),
            .. Lacks(hub.Team2ScoreAnim, "Count"),
            .. Lacks(hub.HealAnim, "OnHeal", "DamageHit"),
            .. Lacks(hub.DamageIndicator, nk_DamageIndicator.HitClip),
        ],
        nk_DrawNameUI plate => Lacks(plate.BarHitAnim, nk_DrawNameUI.HitClip),
        nk_UCrosshair crosshair => Lacks(crosshair.HitMarkAnim, nk_UCrosshair.HitClip, nk_UCrosshair.KillClip),
        nk_LocalKillUI notice => Lacks(notice.Anim, nk_LocalKillUI.AppearClip, nk_LocalKillUI.HideClip),
        NoticeWidget notice => Lacks(notice.Anim, 0, NoticeWidget.ShowState),
        nk_GunBob bob => Lacks(bob.Anim, "Idle", "BreathIdle", "Walk", "Run", "Jump", "Land", "AimFire", "AimFireLow"),
        nk_FirstPersonController controller =>
        [
            .. Lacks(controller.CameraAnimator, "Idle", "Walk", "Run", "Fall", "Land", "OnVault", "OnSlide"),
            .. Lacks(controller.LegAnimator, "Slide", "legkick"),
        ],
        BodyAnimations body =>
        [
            .. Lacks(body.m_animator, UpperBody, "RifleFire", "PistolFire", "FireKnife"),
            .. Lacks(body.m_animator, Flinches, "Left Hit", "Right Hit"),
        ],
        nk_WeaponAnin weapon => Lacks(weapon.animator, 0, MovesOf(weapon)),
        _ => [],
    };

    /// <summary>
    /// The second fire state is asked for only if random fire is on, and the reload loop and end
    /// only if there is a clip that starts the reload; other weapons may do without them.
    /// </summary>
    private static IEnumerable<string> MovesOf(nk_WeaponAnin weapon) =>
    [
        FPAnimatorKey.DrawState,
        FPAnimatorKey.HideState,
        FPAnimatorKey.FireState,
        .. weapon.UseRandomAnim ? [FPAnimatorKey.OtherFireState] : Array.Empty<string>(),
        .. weapon.m_AnimClip.StartReloadAnim is null
            ? Array.Empty<string>()
            : [FPAnimatorKey.ReloadLoopState, FPAnimatorKey.ReloadEndState],
    ];

    /// <summary>
    /// The query runs only when it is enumerated, so a caller has to collect the result while the
    /// content still exists.
    /// </summary>
    private static IEnumerable<string> Lacks(ClipPlayer player, params IEnumerable<string> clips) =>
        clips.Where(clip => !player.Has(clip)).Select(clip => $"{player} cannot play \"{clip}\"");

    private static IEnumerable<string> Lacks(Animator animator, int layer, params IEnumerable<string> states) =>
        states.Where(state => !animator.HasState(state, layer)).Select(state => $"{animator} cannot play \"{state}\"");
}
