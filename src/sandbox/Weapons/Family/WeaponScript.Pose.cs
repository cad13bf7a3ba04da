/*
 * Places the weapon each frame, depending on whether it is put away, carried at a run or held
 * ready. Pose picks one of these, and subclasses extend the matching virtual method with their own
 * rules for aiming and firing. The position moves at a steady speed, whereas the rotation eases.
 */
namespace Skirmline.Sandbox;

public abstract partial class WeaponScript
{
    private const float CarrySpeed = 2;
    private const float RetractSpeed = 4;
    private const float TurnRate = 6;
    private const float ZoomRate = 2;

    public Vector3 normalposition;
    public Vector3 retractPos;
    public Vector3 runposition;
    public float runXrotation = 20;
    public float runYrotation;
    public float normalFOV = 65;
    public bool retract;

    private Vector3 wantedrotation;

    protected static void Zoom(Camera? camera, float fieldOfView) =>
        camera?.FieldOfView = Maths.Lerp(camera.FieldOfView, fieldOfView, ZoomRate * Clock.Delta);

    protected void Pose()
    {
        if (retract)
        {
            PoseRetracted();
        }
        else
        {
            PoseCarried();
        }

        // PoseRetracted sets no wanted rotation, so a weapon put away during a run keeps its
        // running tilt.
        Node.LocalRotation = Node.LocalRotation.LerpTo(Quaternion.FromEuler(wantedrotation), TurnRate * Clock.Delta);
    }

    protected virtual void PoseRetracted() => Approach(retractPos, RetractSpeed);

    protected virtual void PoseCarried()
    {
        if (playercontrol.running)
        {
            wantedrotation = new Vector3(runXrotation, runYrotation, 0);
            PoseRunning();
        }
        else
        {
            wantedrotation = Vector3.Zero;
            PoseReady();
        }
    }

    protected virtual void PoseRunning() => Approach(runposition);

    protected virtual void PoseReady() => Approach(normalposition);

    /// <summary>
    /// MoveTowards stops at the target instead of overshooting: at speed 2, a distance of 0.1 takes
    /// 0.05 s.
    /// </summary>
    protected void Approach(Vector3 position, float speed = CarrySpeed) =>
        Node.LocalPosition = Node.LocalPosition.MoveTowards(position, speed * Clock.Delta);
}
