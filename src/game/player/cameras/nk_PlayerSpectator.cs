/*
 * Enabling the camera picks a team-mate through ChangeTarget, and each OnUpdate then places the
 * node on a sphere around that target. The fields x, y and distance hold yaw, pitch and zoom
 * between frames, so changing the target keeps the viewing angle.
 */
namespace Skirmline.Game;

/// <summary>Orbits one team-mate at a time.</summary>
public sealed class nk_PlayerSpectator : nk_MonoBehaviour
{
    private const float DegreesPerInput = 0.02f;
    private const float ZoomRate = 5;

    private int CurrentTarget;
    private float x;
    private float y;

    public float distance { get; set; } = 10;

    public float distanceMax { get; set; } = 15;

    public float distanceMin { get; set; } = 0.5f;

    public float RotSpeed { get; set; } = 60;

    public float yMaxLimit { get; set; } = 80;

    public float yMinLimit { get; set; } = -20;

    public nk_GameManager Manager { get; set; } = null!;

    public Node? target { get; private set; }

    private nk_UIReferences UI => Manager.RoomMenu.UIReferences;

    /// <summary>With nobody to follow, the camera stays where it is and the card keeps what it shows.</summary>
    public void ChangeTarget(bool next)
    {
        var mates = Manager.TeammatesInScene;
        if (mates.Count == 0)
        {
            UI.OnUpdateSpectatorInfo("");
            return;
        }

        // Both directions wrap: with three mates, next from 2 gives 0, and previous from 0 gives 3
        // - 1 = 2. If the list has shrunk, stepping back may still land past its end, and
        // ElementAtOrDefault then leaves no target.
        CurrentTarget = next ? (CurrentTarget + 1) % mates.Count : (CurrentTarget <= 0 ? mates.Count : CurrentTarget) - 1;
        target = mates.ElementAtOrDefault(CurrentTarget);
        if (target != null)
        {
            UI.OnUpdateSpectatorInfo(target.Name);
        }
    }

    /// <summary>A team-mate who is gone leaves the camera where it is, until another is chosen.</summary>
    public override void OnUpdate()
    {
        if (target is { IsDestroyed: true })
        {
            target = null;
        }

        if (target != null)
        {
            Orbit(target.Position);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ChangeTarget(next: true);
    }

    private void Orbit(Vector3 centre)
    {
        var look = UI.InputManager.GetInput(RotSpeed);
        // Yaw grows with distance: at 10, a look.Y of 1 turns the orbit by 10 * 0.02 = 0.2
        // degrees.
        x -= distance * look.Y * DegreesPerInput;
        y = nk_UtilityHelper.ClampAngle(y - (look.X * RotSpeed * DegreesPerInput), yMinLimit, yMaxLimit);
        var rotation = Quaternion.FromEuler(y, x, 0);
        distance = Math.Clamp(distance - (ZoomRate * Input.Axis("Mouse ScrollWheel")), distanceMin, distanceMax);
        // The offset is turned by the camera's own rotation, which keeps the centre on its viewing
        // axis at any angle.
        Node.SetPose(centre + (rotation * new Vector3(0, 0, -distance)), rotation);
    }
}
