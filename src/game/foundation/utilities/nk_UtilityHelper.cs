using System.Globalization;

namespace Skirmline.Game;

public static class nk_UtilityHelper
{
    /// <summary>The game knows only its on-screen controls; on a desktop, keys and mouse work those.</summary>
    public static bool isMobile => true;

    public static bool GetCursorState => true;

    public static void LoadLevel(string scene) => Scene.Load(scene);

    public static void LoadLevel(int scene) => Scene.Load(scene);

    /// <summary>Hides and holds the mouse pointer, or frees it.</summary>
    public static void LockCursor(bool mLock) => Input.CursorLocked = mLock;

    /// <summary>Takes at most one full turn off an angle in degrees, then clamps it.</summary>
    public static float ClampAngle(float ang, float min, float max)
    {
        ang += ang < -360 ? 360 : ang > 360 ? -360 : 0;
        return ang < min ? min : MathF.Min(ang, max);
    }

    public static float GetDistance(Vector3 posA, Vector3 posB) => Vector3.Distance(posA, posB);

    /// <summary>Hours and minutes, as in 01h:02m; whole days are dropped.</summary>
    public static string TimeFormat(float seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return $"{time.Hours:D2}h:{time.Minutes:D2}m";
    }

    public static string GetTimeFormat(float m, float s) => $"{GetDoubleChar(m)}:{GetDoubleChar(s)}";

    public static string GetDoubleChar(float f) => f.ToString("00", CultureInfo.InvariantCulture);

    public static string GetThreefoldChar(float f) => f.ToString("000", CultureInfo.InvariantCulture);

    /// <summary>Makes a force look the same under the current time scale.</summary>
    public static Vector3 CorrectForceSize(Vector3 force) => force * ((1.2f / Clock.Scale) - 0.2f);

    /// <summary>The signed angle in degrees between two directions, as seen along an axis.</summary>
    public static float AngleAroundAxis(Vector3 dirA, Vector3 dirB, Vector3 axis) =>
        dirA.OnPlane(axis).SignedAngleTo(dirB.OnPlane(axis), axis);

    public static Node? GetGameObjectView(NetworkView view) => Network.FindView(view.Id)?.Node;
}
