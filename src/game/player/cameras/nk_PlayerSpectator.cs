namespace Skirmline.Game;

/// <summary>Orbits one team-mate at a time.</summary>
public sealed class nk_PlayerSpectator : nk_MonoBehaviour
{
    private const float DegreesPerInput = 0.02f;
    private const float ZoomRate = 5;
    private const float WallClearance = 0.3f;

    private static readonly Vector3 Shoulder = new(0, 0.6f, 0);

    /// <summary>The middle of the view and four points around it, in the camera's own axes.</summary>
    private static readonly Vector3[] ViewEdges =
        [Vector3.Zero, new(0, WallClearance, 0), new(0, -WallClearance, 0), new(WallClearance, 0, 0), new(-WallClearance, 0, 0)];

    private int CurrentTarget;
    private float x;
    private float y = 15;

    public float distance { get; set; } = 10;

    public float distanceMax { get; set; } = 15;

    public float distanceMin { get; set; } = 0.5f;

    public float RotSpeed { get; set; } = 60;

    public float yMaxLimit { get; set; } = 80;

    public float yMinLimit { get; set; } = -20;

    public nk_GameManager Manager { get; set; } = null!;

    /// <summary>Moves the same node while there is nobody to follow.</summary>
    public nk_SpectatorCamera FreeCamera { get; set; } = null!;

    public Node? target { get; private set; }

    private nk_UIReferences UI => Manager.RoomMenu.UIReferences;

    public void ChangeTarget(bool next)
    {
        // Once the round is over the card is only refilled: the result puts it away, and nothing brings it back.
        var (mates, card) = (Manager.TeammatesInScene, UI.SpectatorUI.Root);
        card.SetActive(mates.Count > 0 && (card.IsSetActive || !Manager.RoomMenu.RoomSetting.TimeManager.isFinish));
        if (mates.Count == 0)
        {
            target = null;
            return;
        }

        CurrentTarget = (CurrentTarget + (next ? 1 : mates.Count - 1)) % mates.Count;
        target = mates[CurrentTarget];
        x = target.Euler.Y;
        UI.OnUpdateSpectatorInfo(target.Name);
    }

    public override void OnUpdate()
    {
        if (target == null || !Manager.TeammatesInScene.Contains(target))
        {
            ChangeTarget(next: true);
        }

        FreeCamera.Enabled = target == null;
        if (target != null)
        {
            Orbit(target.Position + Shoulder);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (target, FreeCamera.Enabled) = (null, false);
    }

    private void Orbit(Vector3 centre)
    {
        var input = UI.InputManager.GetInput(RotSpeed) * DegreesPerInput;
        x += input.X;
        y = nk_UtilityHelper.ClampAngle(y - input.Y, yMinLimit, yMaxLimit);
        distance = Math.Clamp(distance - (ZoomRate * Input.Axis("Mouse ScrollWheel")), distanceMin, distanceMax);
        var rotation = Quaternion.FromEuler(y, x, 0);
        var back = rotation * Vector3.Back;
        Node.SetPose(centre + (back * MathF.Max(Reach(centre, rotation) - WallClearance, 0)), rotation);
    }

    /// <summary>How far back the camera may go before the edges of its view meet a wall or a ceiling.</summary>
    private float Reach(Vector3 centre, Quaternion rotation)
    {
        var solid = LayerMask.Raycastable.Without(Layers.HitBox);
        var back = rotation * Vector3.Back;
        var reach = distance + WallClearance;
        foreach (var edge in ViewEdges)
        {
            if (Physics.Raycast(centre + (rotation * edge), back, out var wall, reach, solid))
            {
                reach = wall.Distance;
            }
        }

        return reach;
    }
}
