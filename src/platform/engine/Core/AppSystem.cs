namespace Skirmline.Engine;

/// <summary>
/// A service that takes part in every frame of one <see cref="App"/>. The hooks stand in frame order.
/// </summary>
public abstract class AppSystem
{
    /// <summary>Within one hook, systems run from low to high.</summary>
    public virtual int Order => 0;

    /// <summary>A new scene has been built, and none of it has woken yet.</summary>
    public virtual void SceneBuilt() { }

    /// <summary>Between frames, as the game sees it: the place to deliver what arrived from outside.</summary>
    public virtual void BeginFrame() { }

    public virtual void BeforeFixedStep() { }

    public virtual void AfterFixedStep() { }

    public virtual void BeforeUpdate() { }

    /// <summary>After the components' updates, delayed calls and routines.</summary>
    public virtual void AfterUpdate() { }

    public virtual void AfterLateUpdate() { }

    /// <summary>After the frame's destructions.</summary>
    public virtual void EndFrame() { }

    public virtual void Shutdown() { }

    /// <summary>Starts the components that have woken since the hook began, without waiting for its end.</summary>
    protected static void StartNewcomers() => App.Current.World.StartNewcomers();
}
