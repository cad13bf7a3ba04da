/*
 * Records the menu camera's field of view, position and rotation once, in OnCreate, so that
 * ResetCamera can restore them after SetCameraTo has copied those of a viewpoint. m_Camera must be
 * set before OnCreate runs, as the defaults are read nowhere else.
 */
namespace Skirmline.Game;

/// <summary>Moves the menu camera to a viewpoint and back, at once.</summary>
public sealed class CameraManager : Component
{
    private static readonly SceneSingleton<CameraManager> Singleton = new();

    private float DefaultCamFOV;
    private Vector3 DefaultCamPos;
    private Quaternion DefaultCamRot;

    public static CameraManager Instance => Singleton.Value;

    public Camera? m_Camera { get; set; }

    public void SetCameraTo(CameraLookAt view) => Place(view.FOV, view.Node.Position, view.Node.Rotation);

    public void ResetCamera() => Place(DefaultCamFOV, DefaultCamPos, DefaultCamRot);

    protected override void OnCreate()
    {
        if (m_Camera is null)
        {
            Log.Error("Cam is Null!");
            return;
        }

        (DefaultCamFOV, DefaultCamPos, DefaultCamRot) =
            (m_Camera.FieldOfView, m_Camera.Node.Position, m_Camera.Node.Rotation);
    }

    /// <summary>
    /// The null-forgiving mark checks nothing at run time, so both public moves throw if m_Camera
    /// is null.
    /// </summary>
    private void Place(float fieldOfView, Vector3 position, Quaternion rotation) =>
        (m_Camera!.FieldOfView, m_Camera.Node.Position, m_Camera.Node.Rotation) = (fieldOfView, position, rotation);
}
