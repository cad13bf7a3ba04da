namespace Skirmline.Art;

/// <summary>Where a camera stands and what it looks at.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Target)
{
    public Quaternion Rotation => Quaternion.Looking(Target - Position);
}
