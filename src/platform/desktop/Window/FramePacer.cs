using System.Diagnostics;

namespace Skirmline.Desktop;

/// <summary>Measures frames, and keeps them from coming faster than a limit.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double frameBegan;
    private double due;

    private double Now => watch.Elapsed.TotalSeconds;

    /// <summary>Waits out the rest of the frame and returns how many seconds it lasted.</summary>
    public float EndFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due, not from when it came, evens out oversleeping.
        due = framesPerSecond > 0 ? Math.Max(due + (1.0 / framesPerSecond), Now) : Now;
        while (due - Now > 0.0005)
        {
            Thread.Sleep(1);
        }

        var began = frameBegan;
        frameBegan = Now;
        return (float)(frameBegan - began);
    }
}
