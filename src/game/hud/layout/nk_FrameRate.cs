namespace Skirmline.Game;

/// <summary>Shows the mean frame rate.</summary>
public sealed class nk_FrameRate : nk_MonoBehaviour
{
    private const float updateInterval = 0.5f;

    private float accum;
    private int frames;
    private int framerate;
    private float timeleft = updateInterval;

    public Text TextUI { get; set; } = null!;

    public override void OnUpdate()
    {
        if (Clock.RealDelta <= 0)
        {
            return;
        }

        (timeleft, accum, frames) = (timeleft - Clock.RealDelta, accum + (1 / Clock.RealDelta), frames + 1);
        if (timeleft > 0)
        {
            return;
        }

        if (Maths.RoundToInt(accum / frames) is var mean && mean != framerate)
        {
            framerate = mean;
            TextUI.Value = $"FPS: {framerate:000}";
        }

        (timeleft, accum, frames) = (updateInterval, 0, 0);
    }
}
