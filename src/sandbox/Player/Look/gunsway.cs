/*
 * Each fixed step measures how far root has turned since the step before and eases this node
 * towards a tilt of that size; while root is still, the tilt is zero and the node settles back.
 */
namespace Skirmline.Sandbox;

/// <summary>Lets the weapons swing with quick turns.</summary>
public sealed class @gunsway : Component
{
    private const float Stiffness = 150;

    public Node root = null!;
    public float speed = 3;

    private Vector3 oldEuler;

    protected override void OnStart() => oldEuler = root.Euler;

    protected override void FixedTick()
    {
        var euler = root.Euler;
        var pitch = Maths.AngleGap(euler.X, oldEuler.X) / Stiffness;
        var yaw = Maths.AngleGap(euler.Y, oldEuler.Y) / Stiffness;
        var swung = Quaternion.Normalize(new Quaternion(-pitch, -yaw, yaw, Node.LocalRotation.W));
        Node.LocalRotation = Node.LocalRotation.SlerpTo(swung, Clock.Delta * speed);
        oldEuler = euler;
    }
}
