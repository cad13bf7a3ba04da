namespace Skirmline.Game;

/// <summary>On the camera that looks down on the local soldier: follows him, and turns with him.</summary>
public sealed class nk_MiniMap : Component
{
    private const float FollowRate = 10;
    private const float LookingDown = 90;

    public Node? m_Target { get; private set; }

    public Camera MMCamera { get; set; } = null!;

    public float IconMultiplier { get; set; } = 1;

    public float DefaultHeight { get; set; } = 30;

    /// <summary>Holds items on the rim of a circle instead of the border of the area.</summary>
    public bool useCompassRotation { get; set; }

    /// <summary>The diameter of that circle.</summary>
    public float CompassSize { get; set; } = 175;

    /// <summary>Keeps icons upright instead of showing where their characters face.</summary>
    public bool RotationAlwaysFront { get; set; } = true;

    public bool DynamicRotation { get; set; } = true;

    public bool SmoothRotation { get; set; } = true;

    public float LerpRotation { get; set; } = 8;

    public Widget MMUIRoot { get; set; } = null!;

    public Widget PlayerIcon { get; set; } = null!;

    public Node MaskIconRoot { get; set; } = null!;

    public Vector3 TargetPosition => m_Target != null ? m_Target.Position : Vector3.Zero;

    /// <summary>The heading at the top of the map, which the angles of a node that looks down cannot tell.</summary>
    public float Yaw { get; private set; }

    /// <summary>The camera's turn as it woke, kept while the map does not turn.</summary>
    public Quaternion DeafultMapRot { get; private set; }

    public void SetTarget(Node target) => m_Target = target;

    public void SetMaskedIcon(Widget rect) => rect.Reparent(MaskIconRoot);

    /// <summary>Where a point of the world lies, from the centre of the map.</summary>
    public Vector2 Project(Vector3 point) =>
        nk_MiniMapUtils.CalculateMiniMapPosition(MMCamera.WorldToViewport(point), MMUIRoot);

    protected override void OnCreate() => DeafultMapRot = Node.Rotation;

    protected override void Tick()
    {
        // The camera draws only into the map, and only while the map is on screen.
        MMCamera.Enabled = MMUIRoot.IsShown;
        if (m_Target == null)
        {
            return;
        }

        var (position, heading) = (m_Target.Position, m_Target.Euler.Y);
        PlayerIcon.AnchorOffset = Project(position);
        var above = position with { Y = (DefaultHeight / 2) + (2 * position.Y) };
        Node.Position = Node.Position.LerpTo(above, Clock.Delta * FollowRate);
        if (DynamicRotation)
        {
            Turn(heading);
        }
        else
        {
            PlayerIcon.Node.LocalEuler = new Vector3(0, 0, -heading);
        }

        Node.Rotation = DynamicRotation ? Quaternion.FromEuler(LookingDown, Yaw, 0) : DeafultMapRot;
    }

    // More than half a turn apart, the map jumps to the heading rather than turn the long way round.
    private void Turn(float heading)
    {
        if (!SmoothRotation)
        {
            Yaw = heading;
            return;
        }

        PlayerIcon.Node.LocalEuler = Vector3.Zero;
        Yaw = MathF.Abs(heading - Yaw) > 180 ? heading : Yaw;
        Yaw = Maths.Lerp(Yaw, heading, Clock.Delta * LerpRotation);
    }
}
