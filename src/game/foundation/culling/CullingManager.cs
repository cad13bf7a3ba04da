namespace Skirmline.Game;

/// <summary>Works out, once a frame, what the camera that shows the game can see.</summary>
public sealed class CullingManager : Component
{
    private static readonly PerApp<CullingManager?> Current = new();
    private static readonly PerApp<Camera?> Showing = new();

    public static CullingManager? Instance => Current.Value;

    public static ref Camera? CameraInUse => ref Showing.Value;

    /// <summary>Until a camera has been in use, everything lies inside.</summary>
    public Frustum planes { get; private set; }

    protected override void OnCreate() => Current.Value = this;

    protected override void Tick()
    {
        if (CameraInUse != null)
        {
            planes = CameraInUse.Frustum;
        }
    }

    protected override void OnDestroy() => Current.Value = null;
}
