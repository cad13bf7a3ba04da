namespace Skirmline.Art;

/// <summary>An ankle's place, with the foot's yaw and its pitch, which is positive with the toes down.</summary>
internal readonly record struct Foot(Vector3 Position, float Yaw = 0, float Pitch = 0)
{
    private const float ToeLength = 0.19f;
    private const float HeelLength = 0.07f;

    /// <summary>A foot whose lowest point is <paramref name="lift"/> above the ground.</summary>
    public static Foot At(float x, float z, float yaw = 0, float pitch = 0, float lift = 0)
    {
        var (sin, cos) = MathF.SinCos(pitch * Maths.DegreesToRadians);
        var height = (Skeleton.Ankle * cos) + (sin * (sin > 0 ? ToeLength : -HeelLength));
        return new Foot(new(x, height + lift, z), yaw, pitch);
    }

    public Foot LerpTo(Foot to, float t) =>
        new(Position.LerpTo(to.Position, t), Maths.Lerp(Yaw, to.Yaw, t), Maths.Lerp(Pitch, to.Pitch, t));
}
