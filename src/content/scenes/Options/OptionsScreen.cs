/*
 * Builds the options window and connects its controls with an AllOptions component. Build makes
 * the tabs in order, and each page's method fills its page while storing the sliders, toggles and
 * buttons in that component, whose methods serve as the change handlers. Percentage and Levels are
 * the shared row builders. No option values are read or stored here; the component holds the
 * references it needs for that.
 */
namespace Skirmline.Scenes;

/// <summary>The options window, the same in the lobby and in a match's pause menu.</summary>
public static class OptionsScreen
{
    private const float Width = 720;
    private const float Height = 460;
    private const float ControlWidth = 360;
    /// <summary>
    /// Both sensitivity sliders run from 0.1 to 10, so neither can be brought to zero; the other
    /// sliders keep the default range of 0 to 1.
    /// </summary>
    private const float LowestSensitivity = 0.1f;
    private const float HighestSensitivity = 10;

    /// <summary>
    /// Builds the window, hidden, and wires it to the options. Without <paramref name="close"/> it has no close button
    /// and binds no key; with <paramref name="editLayout"/> it offers the editor of the touch layout.
    /// </summary>
    public static WindowParts Build(AllOptions options, Node parent, Action? close = null, Action? editLayout = null)
    {
        var window = parent.Window("Options", Width, Height, close);
        var tabs = window.Body.Row(Space.S).Named("Tabs").Tall(Space.Control);

        // Adds a tab button and its page as a pair, so that both lists share one index. This holds
        // only if the two lists are equally long when Build starts.
        Node Tab(string title)
        {
            // Taken before the page is added and kept in a local, so that the button goes on
            // opening its own page. Reading the count inside the click handler would give the
            // number of all pages instead.
            var index = options.MenusUI.Count;
            options.OptionButtons.Add(tabs.Button(title, () => options.ChangeWindow(index)).Growing().AsChoice());
            options.MenusUI.Add(window.Body.Column(Space.XS).Named($"{title} options"));
            return options.MenusUI[index];
        }

        // The order of these calls fixes the page numbers. With empty lists at the start, Game is
        // 0, HUD 1, Graphics 2 and Sound 3, and ChangeWindow receives those numbers.
        Controls(options, Tab("Game"));
        Hud(options, Tab("HUD"), editLayout);
        Graphics(options, Tab("Graphics"));
        Sound(options, Tab("Sound"));
        window.Root.Hidden();
        return window;
    }

    private static void Controls(AllOptions options, Node page)
    {
        (options.SensitivitySlider, options.SensitivityText) =
            page.Percentage("Look sensitivity", options.OnSensitivityChannge, LowestSensitivity, HighestSensitivity);
        (options.SensitivityAimSlider, options.SensitivityAimText) =
            page.Percentage("Aim sensitivity", options.OnAimSensitivityChannge, LowestSensitivity, HighestSensitivity);
        options.SmartSwitchToggle = page.ToggleRow("Smart weapon switching", options.OnChangeSmartSwitch);
        options.AutoMeleeToggle = page.ToggleRow("Automatic melee", options.OnChangeAutoMelee);
        options.StaticJoyStickToggle = page.ToggleRow("Static joystick", options.OnChangeJoystick);
        options.PurchaseConfirmToggle = page.ToggleRow("Confirm purchases", options.OnChangePurchaseConfirm);
    }

    /// <summary>
    /// The layout button appears only if the caller passed an editor; the other rows are the same
    /// either way.
    /// </summary>
    private static void Hud(AllOptions options, Node page, Action? editLayout)
    {
        (options.HUDVisiblity, options.HUDVisiblityText) =
            page.Percentage("Opacity of controls", options.OnChangeHUDVisiblity);
        options.KillLogToggle = page.ToggleRow("Kill log", options.OnChangeKilllog);
        options.ChatLogToggle = page.ToggleRow("Chat log", options.OnChangeChatlog);
        options.ReloadAlertToggle = page.ToggleRow("Reload alert", options.OnChangeReloadAlert);
        options.HideHUDToggle = page.ToggleRow("Hide all HUD", options.OnHideAllHUD);
        if (editLayout is not null)
        {
            page.Button("Edit layout", editLayout, icon: Icons.Edit);
        }
    }

    private static void Graphics(AllOptions options, Node page)
    {
        options.GraphicButtons.AddRange(
            page.Levels("Quality", options.ChangeGameQuality, "Low", "Medium", "High", "Ultra"));
        // The handler receives the button's position, not the percentage: 60% sends 0, 80% sends 1
        // and 100% sends 2. Reordering the titles would change what each button selects.
        options.ScreenScale.AddRange(page.Levels("Screen scale", options.ChangeScreenScale, "60%", "80%", "100%"));

        // Level 1 looks no different from level 0.
        options.PostEffectButtons.AddRange(
            page.Levels("Post effects", options.OnChangePostEffect, "Off", null, "Colour", "All"));
        options.EffectButtons.AddRange(page.Levels("Impact effects", options.OnChangeEffect, "Few", "Some", "Many"));
        options.VSyncToggle = page.ToggleRow("Vertical sync", options.OnChangeVSync);
    }

    /// <summary>
    /// All four volumes use the default range, so their handlers receive values from 0 to 1.
    /// </summary>
    private static void Sound(AllOptions options, Node page)
    {
        (options.VolumeSlider, options.VolumeText) = page.Percentage("Master volume", options.OnVolumeChannge);
        (options.MusicVolumeSlider, options.MusicVolumeText) = page.Percentage("Music", options.OnMusicVolumeChannge);
        (options.AnnouncerSlider, options.AnnouncerText) =
            page.Percentage("Announcer", options.OnAnnouncerVolumeChannge);
        (options.KillNotifierSlider, options.KillNotifierText) =
            page.Percentage("Kill notices", options.OnKillVolumeChannge);
    }

    /// <summary>
    /// Returns the slider together with the text beside it, so that the caller can store both. The
    /// name "Percentage" does not limit the range: the sensitivities pass bounds of their own.
    /// </summary>
    private static (Slider, Text) Percentage(
        this Node page, string label, Action<float> changed, float min = 0, float max = 1)
    {
        var row = page.SettingRow(label);
        // The figure starts empty, and nothing in this class writes to it; it is returned for the
        // options component to fill.
        var figure = row.Label("", TextStyles.Strong, Theme.Accent).Aligned(Anchor.Right).Wide(Space.Header);
        return (row.Slider(min, max, changed).Named(label).Wide(ControlWidth), figure);
    }

    /// <summary>A button for each level that has a title.</summary>
    private static List<Button?> Levels(this Node page, string label, Action<int> chosen, params string?[] titles)
    {
        var row = page.SettingRow(label).Row(Space.XS).Wide(ControlWidth);
        // A null title still takes up a place, so that an index in the list is always the level.
        // For "Off", null, "Colour", "All" the second entry is null and "Colour" sends 2. Whoever
        // walks the list must expect null entries.
        return [.. titles.Select((title, level) => title is null ? null : Level(title, level))];

        Button Level(string title, int level)
        {
            // The card's name joins row and title, as in "Quality Low", which tells apart equal
            // titles in different rows; the label shown on it is the title alone.
            var button = row.Card($"{label} {title}", () => chosen(level)).Tall(Space.XXL).Growing();
            button.Node.Label(title, TextStyles.Button with { Size = 12 });
            return button.AsChoice();
        }
    }
}
