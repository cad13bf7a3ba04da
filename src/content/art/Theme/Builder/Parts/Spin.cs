namespace Skirmline.Art;

/// <summary>Turns a widget clockwise for as long as it is shown.</summary>
internal sealed class Spin : Component
{
    private const float DegreesPerSecond = 320;

    protected override void LateTick() => Node.LocalEuler = new Vector3(0, 0, -Clock.RealTime * DegreesPerSecond % 360);
}
