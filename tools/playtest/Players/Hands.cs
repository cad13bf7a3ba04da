using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>
/// A scripted player's hands on the keyboard and the mouse. Nothing here waits: the app answers next frame.
/// </summary>
internal sealed class Hands(InputState input)
{
    private const float DegreesASecond = 420;
    private const float DegreesPerPixel = 0.1f;

    private readonly HashSet<Key> down = [];
    private readonly HashSet<Key> wanted = [];
    private MouseTurn? lookArea;

    /// <summary>Keeps a key down through this frame; one that is not asked for again comes up.</summary>
    public void Hold(Key key) => wanted.Add(key);

    public void Tap(Key key) => input.Tap(key);

    public void Click(Pressable control) => input.Click(control.Point);

    public bool IsDown(Key key) => down.Contains(key);

    /// <summary>
    /// Moves the mouse toward a point, no faster than a wrist can, and tells how many degrees are left.
    /// </summary>
    public float TurnToward(nk_PlayerSync soldier, Vector3 point, float seconds)
    {
        var look = soldier.Controller.m_MouseLook;
        var (now, goal) = (look.camera.Euler, Quaternion.Looking(point - look.camera.Position).Euler);
        var error = new Vector2(Maths.AngleGap(now.Y, goal.Y), -Maths.AngleGap(now.X, goal.X));
        lookArea = lookArea == null ? Scene.Find<MouseTurn>() : lookArea;
        var gain = (lookArea?.Gain ?? 1) * look.XSensitivity * DegreesPerPixel;
        input.TurnMouse((error / 2).ClampLength(DegreesASecond * seconds) / gain);
        return error.Length();
    }

    public void FinishFrame()
    {
        foreach (var key in down)
        {
            if (!wanted.Contains(key))
            {
                input.Release(key);
                down.Remove(key);
            }
        }

        foreach (var key in wanted)
        {
            if (down.Add(key))
            {
                input.Press(key);
            }
        }

        wanted.Clear();
    }
}
