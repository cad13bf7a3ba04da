namespace Skirmline.Sandbox;

/// <summary>Shoves the loose bodies that the capsule walks into, but not those that it stands on.</summary>
public sealed class @pushbodies : Component, IControllerHitListener
{
    private const float SteepestPush = -0.3f;

    public float pushPower = 2;

    public void OnControllerHit(ControllerHit hit)
    {
        if (hit.Collider.Body is { IsKinematic: false } body && hit.MoveDirection.Y >= SteepestPush)
        {
            body.Velocity = hit.MoveDirection.Flat * pushPower;
        }
    }
}
