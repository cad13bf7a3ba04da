namespace Skirmline.Engine;

/// <summary>
/// The last two poses that the fixed step gave a node. The node holds the true pose during fixed steps and one between
/// the two for the rest of the frame; a position or rotation that anyone else gave it is taken as a teleport.
/// </summary>
internal sealed class MotionTrack(Node node)
{
    private Trail<Vector3> position = new(node.Position);
    private Trail<Quaternion> rotation = new(node.Rotation);

    public Vector3 Position => position.Adopt(node.Position);

    public Quaternion Rotation => rotation.Adopt(node.Rotation);

    public void BeginStep()
    {
        (position.Previous, rotation.Previous) = (Position, Rotation);
        Write(position.Current, rotation.Current);
    }

    /// <summary>Sets the true pose; without <paramref name="glide"/> nothing is shown in between.</summary>
    public void MoveTo(Vector3 newPosition, Quaternion newRotation, bool glide)
    {
        (position.Current, rotation.Current) = (newPosition, newRotation);
        if (!glide)
        {
            (position.Previous, rotation.Previous) = (newPosition, newRotation);
        }

        Write(newPosition, newRotation);
    }

    public void Show(float fraction)
    {
        var (toPosition, toRotation) = (Position, Rotation);
        Write(
            position.Previous.LerpTo(toPosition, fraction),
            rotation.Previous == toRotation ? toRotation : rotation.Previous.SlerpTo(toRotation, fraction));
    }

    private void Write(Vector3 newPosition, Quaternion newRotation)
    {
        if (newPosition != position.Shown)
        {
            node.Position = newPosition;
            position.Shown = node.Position;
        }

        if (newRotation != rotation.Shown)
        {
            node.Rotation = newRotation;
            rotation.Shown = node.Rotation;
        }
    }

    private struct Trail<T>(T start)
        where T : IEquatable<T>
    {
        public T Previous { get; set; } = start;

        public T Current { get; set; } = start;

        public T Shown { get; set; } = start;

        public T Adopt(T actual)
        {
            if (!actual.Equals(Shown))
            {
                Previous = Current = Shown = actual;
            }

            return Current;
        }
    }
}
