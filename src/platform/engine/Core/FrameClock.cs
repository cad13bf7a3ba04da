namespace Skirmline.Engine;

/// <summary>The time of one app, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public sealed class FrameClock
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this much game time, so that a stall is not followed by a rush.</summary>
    private const float LongestFrame = 1f / 3;

    private const double Tolerance = 1e-6;

    private double time;
    private double fixedTime;
    private double realTime;
    private float frameDelta;

    public float Time => (float)(InFixedStep ? fixedTime : time);

    public float Delta => InFixedStep ? FixedStep : frameDelta;

    public float RealTime => (float)realTime;

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public int Frame { get; private set; }

    public bool InFixedStep { get; private set; }

    /// <summary>How far the frame lies past the last fixed step, 0 to 1.</summary>
    public float FixedStepFraction => Maths.Clamp01((float)(time - fixedTime) / FixedStep);

    internal void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        realTime += seconds;
        frameDelta = MathF.Min(seconds, LongestFrame) * Scale;
        time += frameDelta;
    }

    internal bool TryBeginFixedStep()
    {
        if (fixedTime + FixedStep > time + Tolerance)
        {
            return false;
        }

        fixedTime += FixedStep;
        InFixedStep = true;
        return true;
    }

    internal void EndFixedSteps() => InFixedStep = false;
}
