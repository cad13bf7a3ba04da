namespace Skirmline.Engine;

/// <summary>A scene on its way in. The running scene goes on until the load may activate.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that waits only for <see cref="MayActivate"/>.</summary>
    public const float Ready = 0.9f;

    private bool isReady;

    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    public bool MayActivate { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : isReady ? Ready : 0;

    internal SceneDefinition Definition { get; }

    /// <summary>Called once a frame; true when the scenes are to be switched now.</summary>
    internal bool Advance()
    {
        isReady = true;
        return MayActivate;
    }
}
