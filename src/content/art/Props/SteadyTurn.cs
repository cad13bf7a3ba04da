namespace Skirmline.Art;

/// <summary>Turns its node for ever.</summary>
/// <param name="degreesPerSecond">About the node's own axes.</param>
public sealed class SteadyTurn(Vector3 degreesPerSecond) : Component
{
    protected override void Tick() =>
        Node.LocalRotation =
            Quaternion.Normalize(Node.LocalRotation * Quaternion.FromEuler(degreesPerSecond * Clock.Delta));
}
