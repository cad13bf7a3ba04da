namespace Skirmline.Engine;

/// <param name="Collider">What the capsule touched.</param>
/// <param name="Point">In the world.</param>
/// <param name="Normal">Points towards the capsule.</param>
/// <param name="MoveDirection">The unit direction in which the capsule was going when it touched.</param>
public readonly record struct ControllerHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection);
