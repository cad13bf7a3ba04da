/*
 * Borrows a name plate from the hub's pool when enabled and gives it back when disabled. In
 * between, each tick moves the plate to the target's place on the canvas and chooses between the
 * full plate and the small mark. Health, stance and side come from Sync for a soldier or from
 * AIDamage for a bot.
 */
namespace Skirmline.Game;

/// <summary>While enabled, keeps a name plate over a soldier or a bot.</summary>
public sealed class nk_DrawName : Component
{
    private nk_UIReferences? hub;
    private nk_DrawNameUI? cacheUI;

    public string m_PlayerName { get; set; } = "";

    /// <summary>The point over the head.</summary>
    public Node m_Target { get; set; } = null!;

    /// <summary>From here on the plate is only a small mark.</summary>
    public float m_HideDistance { get; set; } = 15;

    public Vector3 OnCrouch { get; set; }

    public Vector3 DefaultPos { get; set; }

    /// <summary>For an enemy.</summary>
    public Color HealthBarColor { get; set; } = new(0, 1, 0, 0.9f);

    public Color HealthBarTeam { get; set; } = new(0, 1, 0, 0.9f);

    public nk_PlayerSync? Sync { get; set; }

    public nk_AIShooterAgent? AIDamage { get; set; }

    public bool isFriend { get; private set; }

    public void OnHit()
    {
        // Rewinding first lets a hit that lands during the clip start it from the beginning.
        cacheUI?.BarHitAnim.Rewind();
        cacheUI?.BarHitAnim.Play(nk_DrawNameUI.HitClip);
    }

    /// <summary>
    /// Call it again when sides change, as Follow does not touch the colours. With neither Sync nor
    /// AIDamage, the last known side stands.
    /// </summary>
    public void OnCheck()
    {
        isFriend = Sync?.isFriend ?? AIDamage?.isFriend ?? isFriend;
        if (cacheUI is { } plate)
        {
            var color = isFriend ? HealthBarTeam : HealthBarColor;
            plate.PlayerName.Color = plate.HealthBarImg.Color = plate.Far.Color = color;
        }
    }

    protected override void OnEnable()
    {
        hub = nk_UIReferences.Instance!;
        cacheUI = hub.PoolManager.EnablePlayerMarker();
        Follow();
        OnCheck();
        cacheUI.PlayerName.Value = m_PlayerName;
    }

    protected override void Tick() => Follow();

    protected override void OnDisable()
    {
        if (cacheUI is not null)
        {
            hub?.PoolManager.DespawnObject(cacheUI);
            // With no plate held, OnHit, OnCheck and Follow do nothing until the next enabling.
            cacheUI = null;
        }
    }

    private void Follow()
    {
        var camera = CullingManager.CameraInUse;
        if (hub is null || cacheUI is not { } plate || camera == null)
        {
            return;
        }

        var m_dist = Vector3.Distance(Node.Position, camera.Node.Position);
        // Set before the projection below, which reads this point. A bot has no Sync and so keeps
        // DefaultPos.
        m_Target.LocalPosition = Sync?.TPInstance?.m_Animator.isCrouch == true ? OnCrouch : DefaultPos;
        var canvasPos = hub.CanvasRoot.WorldToCanvas(m_Target.Position, camera);
        plate.markerRoot.AnchorOffset = canvasPos.XY;
        plate.Node.SetActive(canvasPos.Z > 0);
        // Behind the camera the plate is hidden and the rest skipped; this component goes on
        // ticking, so the plate returns once Z is positive.
        if (canvasPos.Z <= 0)
        {
            return;
        }

        var near = m_dist < m_HideDistance;
        if (near)
        {
            plate.PlayerName.Value = m_PlayerName;
            plate.HealthBar.Value = Sync?.PDM.health ?? AIDamage?.Health ?? 0;
        }

        plate.Near.SetActive(near);
        plate.Far.Node.SetActive(!near);
    }
}
