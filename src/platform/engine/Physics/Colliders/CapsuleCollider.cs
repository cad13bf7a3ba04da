namespace Skirmline.Engine;

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    public Axis Axis { get; set; } = Axis.Y;
}
