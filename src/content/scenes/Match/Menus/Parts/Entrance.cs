namespace Skirmline.Scenes;

/// <summary>Fades a widget in, and brings it to its size, each time that it appears.</summary>
internal sealed class Entrance(WidgetGroup group, float delay, float fromScale) : Component
{
    private const float Seconds = 0.3f;

    protected override void OnEnable() => StartRoutine(Enter());

    private IEnumerator<Wait> Enter()
    {
        for (var time = -delay; time < Seconds; time += Clock.Delta)
        {
            Pose(Curve.EaseOut.Evaluate(Maths.Clamp01(time / Seconds)));
            yield return Wait.NextFrame;
        }

        Pose(1);
    }

    private void Pose(float progress)
    {
        group.Opacity = progress;
        Node.LocalScale = new Vector3(Maths.Lerp(fromScale, 1, progress));
    }
}
