namespace Skirmline.Art;

/// <summary>
/// One face that can be vaulted or climbed. The node holds its collider and points the way across; the rise and the
/// distance across count from a runner up to a metre before the face.
/// </summary>
public sealed record Obstacle(Node Node, bool IsVault, float Rise, float Across);
