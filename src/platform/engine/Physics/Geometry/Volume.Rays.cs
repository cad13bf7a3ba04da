namespace Skirmline.Engine;

internal readonly partial record struct Volume
{
    /// <summary>Finds where a ray enters; one that starts inside never does.</summary>
    public bool IsHitBy(in Ray ray, out float distance, out Vector3 normal)
    {
        var origin = ToLocal(ray.Origin);
        var direction = Quaternion.Conjugate(Rotation) * ray.Direction;
        (distance, normal) = IsBox ? EnterBox(origin, direction) : EnterCapsule(origin, direction);
        normal = Rotation * normal;
        return distance >= 0;
    }

    /// <summary>The distance at which a line enters a ball about the origin, or NaN.</summary>
    private static float EnterBall(Vector3 origin, Vector3 direction, float radius)
    {
        var speed = direction.LengthSquared();
        var nearest = -Vector3.Dot(origin, direction) / speed;
        var miss = (origin + (direction * nearest)).LengthSquared();
        return nearest - MathF.Sqrt(((radius * radius) - miss) / speed);
    }

    private (float Distance, Vector3 Normal) EnterBox(Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = new RayProbe(origin, direction, float.PositiveInfinity).Slabs(new Bounds(-Half, Half));
        var axis = enter.X > enter.Y && enter.X > enter.Z ? 0 : enter.Y > enter.Z ? 1 : 2;
        var misses = enter[axis] > MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z));
        return (misses ? float.NaN : enter[axis], Vector3.Zero.WithElement(axis, direction[axis] < 0 ? 1 : -1));
    }

    private (float Distance, Vector3 Normal) EnterCapsule(Vector3 origin, Vector3 direction)
    {
        var distance = EnterBall(origin.Flat, direction.Flat, Radius);
        var height = origin.Y + (direction.Y * distance);
        if (!(MathF.Abs(height) <= Half.Y))
        {
            // A line that enters the endless cylinder beyond one end can only meet the cap at that end.
            var end = float.IsNaN(height) ? -direction.Y : height;
            distance = EnterBall(origin - (end > 0 ? Half : -Half), direction, Radius);
        }

        var point = origin + (direction * distance);
        return (distance, (point - ClampToCore(point)) / Radius);
    }
}
