namespace Skirmline.Art;

/// <summary>Where a fist is and how it is turned. Unturned, its fingers point down and its thumb forward.</summary>
/// <param name="Position">The middle of the fist.</param>
/// <param name="Rotation">The turn of the hand.</param>
/// <param name="Elbow">The side to which the elbow sticks out.</param>
internal readonly record struct Hand(Vector3 Position, Quaternion Rotation, Vector3 Elbow)
{
    /// <summary>The turn of a fist around the grip of a level weapon.</summary>
    public static readonly Quaternion OnGrip = Quaternion.FromEuler(-90, 0, 0);

    /// <summary>Points nearer to the grip than this are held by cupping the other hand.</summary>
    private const float CuppingReach = 0.1f;

    public Vector3 Wrist => Position - (Rotation * Skeleton.Fist);

    public static Hand At(Vector3 position, Vector3 fingers, Vector3 thumb, Vector3 elbow) =>
        new(position, Quaternion.Looking(thumb.OnPlane(fingers), -fingers), elbow);

    /// <summary>The right hand, holding a weapon that has this pose.</summary>
    public static Hand Gripping(Vector3 position, Vector3 euler = default) =>
        new(position, Quaternion.FromEuler(euler) * OnGrip, new(0.7f, -1, -0.3f));

    /// <summary>The left hand at a point of a weapon, in the weapon's space.</summary>
    public static Hand Supporting(Vector3 point) => point.Z < CuppingReach
        ? At(point with { X = -0.035f }, new(0.45f, 0.15f, 1), Vector3.Up, new(-0.6f, -1, 0))
        : At(
            point + new Vector3(-0.008f, -0.015f, 0), new(0.6f, 0.5f, 0.7f), new(-0.6f, 0.3f, 0.6f), new(-0.5f, -1, 0));

    /// <summary>The left hand at a point of the weapon that this hand grips.</summary>
    public Hand Support(Vector3 point)
    {
        var (weapon, local) = (Rotation * OnGrip.Inverted, Supporting(point));
        return local with { Position = Position + (weapon * local.Position), Rotation = weapon * local.Rotation };
    }

    public Hand Moved(float x, float y, float z) => this with { Position = Position + new Vector3(x, y, z) };

    /// <summary>The same gesture made by the other hand.</summary>
    public Hand Mirrored() => new(
        Position with { X = -Position.X },
        Rotation with { Y = -Rotation.Y, Z = -Rotation.Z },
        Elbow with { X = -Elbow.X });

    public Hand LerpTo(Hand to, float t) =>
        new(Position.LerpTo(to.Position, t), Rotation.SlerpTo(to.Rotation, t), Elbow.LerpTo(to.Elbow, t));
}
