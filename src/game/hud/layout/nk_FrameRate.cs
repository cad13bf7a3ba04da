/*
 * Adds up each frame's own rate and, when the interval runs out, shows their mean, which stays
 * until the next one is ready.
 */
namespace Skirmline.Game;

/// <summary>Shows the mean frame rate of the last half second.</summary>
public sealed class nk_FrameRate : nk_MonoBehaviour
{
    private const float updateInterval = 0.5f;

    private float accum;
    private int frames;
    private string framerate = "";
    private float timeleft = updateInterval;

    public Text? TextUI { get; set; }

    public override void OnUpdate()
    {
        timeleft -= Clock.Delta;
        accum += Clock.Scale / Clock.Delta;
        frames++;
        if (timeleft <= 0)
        {
            // Frames at 50 and 100 give 075; before the first interval ends, no number is shown.
            framerate = $"{accum / frames:000}";
            (timeleft, accum, frames) = (updateInterval, 0, 0);
        }

        TextUI?.Value = "FPS: " + framerate;
    }
}
