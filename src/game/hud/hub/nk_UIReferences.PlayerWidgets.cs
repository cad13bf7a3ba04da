/*
 * Gives the hub and the game one place from which to reach the player's HUD, as plain properties
 * without logic. Each starts as null behind a null! that only quiets the compiler, so the widgets
 * have to be assigned before Init or an event handler uses them. The hub's other methods then
 * switch the canvases and nodes at spawn and death and fill in texts such as the money.
 */
namespace Skirmline.Game;

// The live player's HUD and controls. The soldier and his weapons write most of these directly.
public sealed partial class nk_UIReferences
{
    public Canvas PlayerUICanvas { get; set; } = null!;

    public Canvas CommonCanvas { get; set; } = null!;

    public Canvas CanvasRoot { get; set; } = null!;

    public Node MobileHUD { get; set; } = null!;

    /// <summary>
    /// Indexed by the id given to ChangeHUDPanel, so the order of the entries matters: the normal
    /// controls come first, the emote's second.
    /// </summary>
    public Node[] HUDPanel { get; set; } = null!;

    public Node EmoteRoot { get; set; } = null!;

    public Node MiniMapHUD { get; set; } = null!;

    public nk_UCrosshair Crosshair { get; set; } = null!;

    public Image WeaponIcon { get; set; } = null!;

    public Image GrenadeIcon { get; set; } = null!;

    public Image PlayerStateIcon { get; set; } = null!;

    public Text AmmoText { get; set; } = null!;

    public Text ClipText { get; set; } = null!;

    public Text LowAmmoNotice { get; set; } = null!;

    public Text HealthText { get; set; } = null!;

    public Text ArmorText { get; set; } = null!;

    public Slider AmmoSlider { get; set; } = null!;

    public Slider HealthBar { get; set; } = null!;

    public Slider ArmorBar { get; set; } = null!;

    public Image HealthBarImg { get; set; } = null!;

    public Image HealBar { get; set; } = null!;

    public Button HealIcon { get; set; } = null!;

    public Node AimButton { get; set; } = null!;

    public Image SniperScope { get; set; } = null!;

    public Widget ScopeRect { get; set; } = null!;

    public WidgetGroup BloodScreen { get; set; } = null!;

    public WidgetGroup Flash { get; set; } = null!;

    public WidgetGroup DustScreen { get; set; } = null!;

    public ClipPlayer HealAnim { get; set; } = null!;

    /// <summary>
    /// Its node must also carry a WidgetGroup, which nk_DamageIndicator fades, and it is the node's
    /// parent that turns towards the attacker.
    /// </summary>
    public ClipPlayer DamageIndicator { get; set; } = null!;

    public Node CounterUAV { get; set; } = null!;

    public Text MoneyText { get; set; } = null!;

    /// <summary>
    /// OfferStreak hides them all and then sets up the first alone, so the list needs at least one
    /// entry once a streak is chosen.
    /// </summary>
    public List<StreakButton> StreakButtons { get; set; } = null!;

    public nk_WeaponMobileSwitcher Switcher { get; set; } = null!;

    public nk_TouchHelper TouchHelper { get; set; } = null!;

    public MobileInputManager InputManager { get; set; } = null!;

    public TextField ChatInputField { get; set; } = null!;

    public Node PickUpUI { get; set; } = null!;

    public Image PickUpIcon { get; set; } = null!;

    public Text PickUpText { get; set; } = null!;

    /// <summary>Has the sound of a kill.</summary>
    public AudioSource aSource { get; set; } = null!;

    public nk_AnnouncerManager Announcer { get; set; } = null!;

    public nk_MiniMap Minimap { get; set; } = null!;

    public nk_HudManager HUDM { get; set; } = null!;
}
