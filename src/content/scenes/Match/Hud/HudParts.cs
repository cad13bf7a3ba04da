namespace Skirmline.Scenes;

/// <summary>The parts of the live HUD that the options and the loadout screen work with.</summary>
public sealed class HudParts
{
    public required WidgetGroup ControlHUD { get; init; }

    /// <summary>While it is active, the stick comes to the thumb.</summary>
    public required Node DynamicJoyStick { get; init; }

    public required Node ReloadAlertHUD { get; init; }

    /// <summary>All that merely informs, and that a player may therefore hide.</summary>
    public required WidgetGroup[] Readouts { get; init; }

    public required AudioSource AnnouncerSource { get; init; }

    public required AudioSource KillNotifierSource { get; init; }

    /// <summary>A column for the buttons that play emotes.</summary>
    public required Node EmoteList { get; init; }

    /// <summary>Opens when it is activated, and closes itself.</summary>
    public required Node LayoutEditor { get; init; }
}
