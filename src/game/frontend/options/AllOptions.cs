namespace Skirmline.Game;

/// <summary>
/// The player's settings, in the lobby and in a match. It lives on a node that stays active while its window is closed.
/// </summary>
public sealed partial class AllOptions : Component
{
    /// <summary>The seconds after the last change at which the store is written, so that a drag writes once.</summary>
    private const float SaveDelay = 0.3f;

    private static readonly SceneSingleton<AllOptions> Singleton = new();

    public static AllOptions Instance => Singleton.Value;

    public List<Node> MenusUI { get; } = [];

    public List<Button> OptionButtons { get; } = [];

    public void LoadSetting()
    {
        LoadControls();
        LoadHud();
        LoadSound();
        LoadGraphics();
    }

    public void ChangeWindow(int tab)
    {
        MenusUI.ShowOnly(tab);
        OptionButtons.Choose(tab);
    }

    protected override void OnCreate()
    {
        Singleton.Value = this;
        LoadSetting();
        ChangeWindow(0);
    }

    private static bool Restore(Toggle toggle, string key, bool fallback)
    {
        toggle.SetSilently(Preferences.GetInt(key, fallback ? 1 : 0) == 1);
        return toggle.IsOn;
    }

    private static float Restore(Slider slider, string key, float fallback)
    {
        slider.SetSilently(Preferences.GetFloat(key, fallback));
        return slider.Value;
    }

    private static void ShowPercentage(Text text, Slider slider, float value) =>
        text.SetNumber((int)MathF.Round(value / slider.Max * 100));

    private void Store(string key, bool on) => Store(key, on ? 1 : 0);

    private void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        SaveSoon();
    }

    private void Store(string key, float value)
    {
        Preferences.SetFloat(key, value);
        SaveSoon();
    }

    private void SaveSoon()
    {
        CancelCall(Preferences.Save);
        CallAfter(SaveDelay, Preferences.Save);
    }
}
