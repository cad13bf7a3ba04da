namespace Skirmline.Art;

/// <summary>Where the best three of a match pose: the first in the middle and a step ahead of the others.</summary>
public sealed record Podium(Spot First)
{
    /// <summary>Frames all three at a vertical field of view of 40°.</summary>
    public Viewpoint Camera => new(Beside(new Vector3(0, 1.35f, 4.9f)), Beside(new Vector3(0, 1.15f, 0)));

    public Spot[] Places =>
    [
        First,
        new(Beside(new Vector3(1.7f, 0, -0.6f)), First.Yaw - 12),
        new(Beside(new Vector3(-1.7f, 0, -0.6f)), First.Yaw + 12),
    ];

    private Vector3 Beside(Vector3 offset) => First.Position + (First.Rotation * offset);
}
