namespace Skirmline.Game;

/// <summary>What a bot remembers from one decision to the next. Times are the clock's.</summary>
internal sealed class Kit_BotControlRuntimeData
{
    public enum Gait
    {
        Walking,
        Running,
    }

    /// <summary>The point that it wants to look at.</summary>
    public Vector3 lookTarget { get; set; } = new(0, 100, 0);

    /// <summary>The point that it does look at.</summary>
    public Vector3 smoothedLookTarget { get; set; }

    public Gait m_State { get; set; }

    public float lastRoutine { get; set; }

    public float lastForceNewWaypoint { get; set; }

    /// <summary>When it last looked for a target.</summary>
    public float lastEngagePlayerSet { get; set; }

    /// <summary>From when it may pick a new place near its target.</summary>
    public float lastEngagePosSet { get; set; }
}
