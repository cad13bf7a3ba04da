namespace Skirmline.Engine;

public sealed class CapsuleController : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    public float StepHeight { get; set; } = 0.4f;

    public float SlopeLimit { get; set; } = 50;

    public bool Interpolate { get; set; } = true;

    public bool IsGrounded => Touched.HasFlag(CollisionSides.Below);

    public CollisionSides Touched { get; private set; }

    public Vector3 Velocity { get; private set; }

    public Vector3 SimulatedPosition => Node.Position;

    public CollisionSides Move(Vector3 motion)
    {
        Node.Position += motion;
        return Touched;
    }

    public bool HasRoomFor(float height) => height <= Height;
}
