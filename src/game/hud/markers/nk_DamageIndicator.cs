namespace Skirmline.Game;

/// <summary>On the local soldier: turns the HUD's arrow towards whoever hurt him last, while it fades.</summary>
public sealed class nk_DamageIndicator : nk_MonoBehaviour
{
    public const string HitClip = "OnIndicatorHit";

    private const float SecondsShown = 3;

    private Vector3 attackDirection;
    private float alpha;
    private WidgetGroup? IndicatorImage;

    /// <summary>The body from which the direction is measured.</summary>
    public Node target { get; set; } = null!;

    /// <summary>In degrees: 0 ahead, 90 to the right, -90 to the left.</summary>
    public float rotationOffset { get; private set; }

    private Node? IndicatorPivot => IndicatorImage?.Node.Parent;

    /// <param name="direction">Where the attacker stands; zero when there is none.</param>
    public void AttackFrom(Vector3 direction)
    {
        if (direction != Vector3.Zero)
        {
            var arrow = nk_UIReferences.Instance!.DamageIndicator;
            (attackDirection, alpha, IndicatorImage) = (direction, SecondsShown, arrow.Node.Require<WidgetGroup>());
            arrow.Play(HitClip);
        }
    }

    public override void OnUpdate()
    {
        if (alpha <= 0 || IndicatorImage == null)
        {
            return;
        }

        var camera = CullingManager.CameraInUse;
        var forward = camera != null ? camera.Node.Forward : Node.Forward;
        var way = (attackDirection - target.Position).Normalized;
        rotationOffset = (1 - Vector3.Dot(forward, way)) * (Vector3.Cross(forward, way).Y > 0 ? 90 : -90);
        IndicatorPivot?.LocalEuler = new Vector3(0, 0, -rotationOffset);
        IndicatorImage.Opacity = alpha -= Clock.Delta;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IndicatorImage?.Opacity = alpha = 0;
    }
}
