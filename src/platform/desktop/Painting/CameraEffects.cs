/*
 * Collects at most one running effect of each kind over several cameras: And asks a camera only
 * for the kinds still missing, so the first camera that has one supplies it.
 */
namespace Skirmline.Desktop;

/// <summary>The effects that run on the cameras of the window.</summary>
internal readonly record struct CameraEffects(ColorGrading? Grading, Bloom? Bloom, MotionBlur? Blur)
{
    public bool Any => this != default;

    public static T? RunningOn<T>(Camera camera)
        where T : Component => camera.Node.Get<T>() is { IsRunning: true } effect ? effect : null;

    public CameraEffects And(Camera camera) => new(
        Grading ?? RunningOn<ColorGrading>(camera),
        Bloom ?? RunningOn<Bloom>(camera),
        Blur ?? RunningOn<MotionBlur>(camera));
}
