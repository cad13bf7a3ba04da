namespace Skirmline.Scenes;

/// <summary>Shrinks an aircraft as it nears the place where it vanishes, so that it seems to fly far away.</summary>
internal sealed class Receding(Node home, float goneWithin) : Component
{
    private const float ShrinkingDistance = 18;
    private const float Speck = 0.04f;

    protected override void OnEnable() => LateTick();

    protected override void LateTick()
    {
        var left = Vector3.Distance(Node.Position, home.Position) - goneWithin;
        Node.LocalScale = Vector3.One * Maths.Lerp(Speck, 1, left / ShrinkingDistance);
    }
}
