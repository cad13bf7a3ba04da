namespace Skirmline.Engine;

/// <summary>The current app's <see cref="FrameClock"/>.</summary>
public static class Clock
{
    public const float FixedStep = FrameClock.FixedStep;

    public static float Time => App.Current.Clock.Time;

    /// <summary>The length of this frame, or of the fixed step while one runs.</summary>
    public static float Delta => App.Current.Clock.Delta;

    public static float RealTime => App.Current.Clock.RealTime;

    public static float RealDelta => App.Current.Clock.RealDelta;

    public static int Frame => App.Current.Clock.Frame;

    public static float Scale
    {
        get => App.Current.Clock.Scale;
        set => App.Current.Clock.Scale = value;
    }
}
