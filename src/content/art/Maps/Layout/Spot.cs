namespace Skirmline.Art;

/// <summary>A place on the ground, and the way to face there in degrees from +Z toward +X.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Spot(float x, float z, float yaw = 0)
        : this(new Vector3(x, 0, z), yaw)
    {
    }

    public Quaternion Rotation => Quaternion.FromEuler(0, Yaw, 0);
}
