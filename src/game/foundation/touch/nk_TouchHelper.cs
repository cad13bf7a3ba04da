namespace Skirmline.Game;

/// <summary>Turns presses of the on-screen buttons into events, and keeps the two buttons that are held.</summary>
public sealed class nk_TouchHelper : Component
{
    public const int HealItem = 0;
    public const int GrenadeItem = 1;
    public const int MeleeItem = 2;

    private static readonly SceneSingleton<nk_TouchHelper> Singleton = new();
    private static readonly PerApp<Listeners> All = new();

    public delegate void ButtonEvent();

    public delegate void ItemClickEvent(int id);

    public static nk_TouchHelper Instance => Singleton.Value;

    public static ref ButtonEvent? OnReload => ref All.Value.Reload;

    public static ref ButtonEvent? OnCrouch => ref All.Value.Crouch;

    public static ref ButtonEvent? OnPressE => ref All.Value.Interact;

    public static ref ButtonEvent? OnPause => ref All.Value.Pause;

    public static ref ButtonEvent? OnAimClick => ref All.Value.Aim;

    public static ref ItemClickEvent? OnClickItem => ref All.Value.Item;

    public bool FireDown { get; set; }

    /// <summary>The interact button is held.</summary>
    public bool PressingE { get; set; }

    private static nk_ChatRoom Chat => nk_RoomMenu.Instance.m_Chat;

    public void OnReloadClicked() => OnReload?.Invoke();

    public void OnCrouchClicked() => OnCrouch?.Invoke();

    public void OnPressEClicked() => OnPressE?.Invoke();

    public void OnAimClicked() => OnAimClick?.Invoke();

    public void OnPauseClick() => OnPause?.Invoke();

    public void OnItemClicked(int id) => OnClickItem?.Invoke(id);

    public void SetPressE(bool yes) => PressingE = yes;

    public void OnChat() => Chat.SetChat();

    /// <summary>Sends the line that was typed, and gives the keys back to the game.</summary>
    public void OnChatFinish(string line)
    {
        Chat.SetChat(line);
        Chat.CloseField();
    }

    private struct Listeners
    {
        public ButtonEvent? Reload;
        public ButtonEvent? Crouch;
        public ButtonEvent? Interact;
        public ButtonEvent? Pause;
        public ButtonEvent? Aim;
        public ItemClickEvent? Item;
    }
}
