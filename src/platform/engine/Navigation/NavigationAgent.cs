namespace Skirmline.Engine;

public sealed class NavigationAgent : Component
{
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 20;

    public float AngularSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    public float Radius { get; set; } = 0.4f;

    public float BaseOffset { get; set; }

    public bool TurnsNode { get; set; } = true;

    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    public Vector3 DesiredVelocity { get; private set; }

    public bool HasPath { get; private set; }

    public bool IsOnGrid { get; private set; }

    public float RemainingDistance { get; private set; }

    public bool SetDestination(Vector3 point)
    {
        Destination = point;
        return HasPath;
    }

    public void ClearPath() => HasPath = false;
}
