/*
 * Names the entries that AllOptions writes through Store and reads back when it loads. Sliders are
 * kept as floats, levels as integers, and toggles as the integers 1 and 0, so an entry must be
 * read as the type it was written in.
 */
namespace Skirmline.Game;

/// <summary>The preference keys of the options. Stored files rely on the spellings.</summary>
public static class AllOptionsKey
{
    public const string Sensitivity = "settings.sensitivity";
    public const string SensitivityAim = "settings.sensitivity.aim";
    public const string ScreenScale = "settings.screenscale";
    public const string Quality = "settings.quality";
    public const string PostEffect = "settings.PostEffect";
    public const string Effect = "settings.Effect";
    public const string VSync = "settings.VSync";
    public const string HUDVisiblity = "settings.hudalpha";
    public const string HideAllHUD = "settings.allhud";
    /// <summary>
    /// Under any other spelling the stored choice would not be found, and the stick would fall back
    /// to dynamic.
    /// </summary>
    public const string Joystick = "settings.joysitck";
    public const string SmartSwitch = "settings.smartswitch";
    public const string AutoMelee = "settings.automelee";
    public const string KillLog = "settings.killlog";
    public const string ChatLog = "settings.chatlog";
    public const string ReloadAlert = "settings.reloadalert";
    public const string PurchaseConfirm = "settings.confirmation";
    public const string Volume = "settings.volume";
    public const string BackgroundVolume = "settings.backvolume";
    public const string AnnouncerVolume = "settings.announcer";
    public const string KillNotifierVolume = "settings.killnotifer";
}
