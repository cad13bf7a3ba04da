namespace Skirmline.Engine;

/// <param name="Other">The collider that the listener met.</param>
/// <param name="Point">In the world.</param>
/// <param name="Normal">Points from the other collider towards the listener.</param>
/// <param name="RelativeVelocity">Of the other as the listener saw it, just before they met.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
