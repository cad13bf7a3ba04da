namespace Skirmline.Game;

/// <summary>Turns presses of the on-screen buttons into events, and keeps the two buttons that are held.</summary>
public sealed class nk_TouchHelper : Component
{
    public const int HealItem = 0;
    public const int GrenadeItem = 1;
    public const int MeleeItem = 2;

    private const int NoFinger = -1;

    private static readonly SceneSingleton<nk_TouchHelper> Singleton = new();
    private static readonly PerApp<Listeners> All = new();

    private int lookFinger = NoFinger;

    public delegate void ButtonEvent();

    public delegate void ItemClickEvent(int id);

    public delegate void PressEEvent(bool press);

    public static nk_TouchHelper Instance => Singleton.Value;

    public static ref ButtonEvent? OnReload => ref All.Value.Reload;

    public static ref ButtonEvent? OnCrouch => ref All.Value.Crouch;

    public static ref ButtonEvent? OnJump => ref All.Value.Jump;

    public static ref ButtonEvent? OnPressE => ref All.Value.Interact;

    public static ref ButtonEvent? OnPause => ref All.Value.Pause;

    public static ref ButtonEvent? OnAimClick => ref All.Value.Aim;

    public static ref ItemClickEvent? OnClickItem => ref All.Value.Item;

    /// <summary>The player has begun or ended a hold of the interact button.</summary>
    public static ref PressEEvent? PressEvent => ref All.Value.Hold;

    /// <summary>The fingers that came down on a <see cref="nk_TouchBloquer"/>.</summary>
    public List<int> ActiveIgnoreTouches { get; } = [];

    public bool FireDown { get; set; }

    /// <summary>The interact button is held.</summary>
    public bool PressingE { get; set; }

    private static nk_ChatRoom Chat => nk_RoomMenu.Instance.m_Chat;

    /// <summary>A finger that is free for looking, the same one for as long as it stays down; -1 for none.</summary>
    public static int GetUsableTouch()
    {
        var hub = Instance;
        var free = Input.Touches.Select(touch => touch.FingerId).Except(hub.ActiveIgnoreTouches).ToList();
        return hub.lookFinger = free.Contains(hub.lookFinger) ? hub.lookFinger : free.FirstOrDefault(NoFinger);
    }

    /// <summary>Limits a rotation's pitch, in degrees. The result is scaled so that its W is 1.</summary>
    public static Quaternion ClampRotationAroundXAxis(Quaternion rotation, float min, float max)
    {
        var scaled = rotation * (1 / rotation.W);
        var pitch = Math.Clamp(float.RadiansToDegrees(2 * MathF.Atan(scaled.X)), min, max);
        return scaled with { X = MathF.Tan(float.DegreesToRadians(pitch / 2)), W = 1 };
    }

    public void OnReloadClicked() => OnReload?.Invoke();

    public void OnCrouchClicked() => OnCrouch?.Invoke();

    public void OnJumpClicked() => OnJump?.Invoke();

    public void OnPressEClicked() => OnPressE?.Invoke();

    public void OnAimClicked() => OnAimClick?.Invoke();

    public void OnPauseClick() => OnPause?.Invoke();

    public void OnItemClicked(int id) => OnClickItem?.Invoke(id);

    public void SetPressE(bool yes)
    {
        if (yes != PressingE)
        {
            PressingE = yes;
            PressEvent?.Invoke(yes);
        }
    }

    public void OnChat() => Chat.SetChat();

    /// <summary>The end of editing in the chat field sends what it holds, unless Return has sent that already.</summary>
    public void OnChatFinish(string line) => Chat.EndFieldEdit(line);

    private struct Listeners
    {
        public ButtonEvent? Reload;
        public ButtonEvent? Crouch;
        public ButtonEvent? Jump;
        public ButtonEvent? Interact;
        public ButtonEvent? Pause;
        public ButtonEvent? Aim;
        public ItemClickEvent? Item;
        public PressEEvent? Hold;
    }
}
