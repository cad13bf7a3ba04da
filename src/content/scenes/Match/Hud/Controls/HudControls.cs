/*
 * Builds the fighting controls and writes their widgets into the shared nk_UIReferences. The
 * constructor makes the parent nodes first, and then the stick and the buttons that fill them. Add
 * makes a button, binds its key and hands it to Place, which positions it and records it in
 * Placed. The stick and the fire pad attach to ui.InputManager, which LookArea sets, so that must
 * be done before the constructor runs.
 */
namespace Skirmline.Scenes;

/// <summary>The living player's controls: made for thumbs, or else small or unseen and worked by keys.</summary>
internal sealed class HudControls
{
    /// <summary>A tenth of a degree for each pixel of the mouse at the default sensitivity.</summary>
    private const float MouseGain = 1f / 3;

    /// <summary>As far as the stick goes before the soldier breaks into a run.</summary>
    private const float WalkDepth = 0.79f;

    private readonly nk_UIReferences ui;
    private readonly nk_TouchHelper touch;
    private readonly Node panel;

    /// <summary>
    /// TouchHelper is read once and its methods are bound here, so it must be set by now.
    /// EmoteRoot, Switcher and m_ClassManager are read only at a click and may be set later.
    /// </summary>
    public HudControls(nk_UIReferences ui, Node parent)
    {
        (this.ui, touch) = (ui, ui.TouchHelper);
        // EmotingPanel takes its parent from ui.MobileHUD, so this is set first.
        ui.MobileHUD = parent.Area("Controls").Add<WidgetGroup>().Node;
        panel = ui.MobileHUD.Area("Fighting");
        ui.HUDPanel = [panel, EmotingPanel()];
        DynamicStick = AddStick();
        AddWeaponButtons();
        AddItemButtons();
        AddStreakButton();
        ui.PlayerStateIcon = IconOf(Add(HudControl.Crouch, touch.OnCrouchClicked));
        Add(HudControl.Emotes, () => ui.EmoteRoot.SetActive(!ui.EmoteRoot.IsSetActive));
    }

    public Node DynamicStick { get; }

    /// <summary>
    /// Holds controls without a place in this input mode too. LayoutEditor looks its controls up by
    /// key in such a dictionary, so one that skipped Place would be missing there.
    /// </summary>
    public Dictionary<HudControl, Widget> Placed { get; } = [];

    /// <summary>The whole screen, behind all other controls.</summary>
    public static void LookArea(nk_UIReferences ui, Node root)
    {
        var area = root.Area("Look area").Add(new MouseTurn { Gain = MouseGain }).Node;
        var pad = area.Add(new nk_TouchPad { TouchPad = area.Add<FP_TouchPad>() });
        ui.InputManager = area.Add(new MobileInputManager { TouchPad = pad });
    }

    /// <summary>
    /// Needs a button with an icon child, which the empty button for a control without a place
    /// lacks. Crouch, Grenade and Streak, which are passed here, have a place in both modes.
    /// </summary>
    private static Image IconOf(Button button) => button.Node.Find("Icon")!.Require<Image>();

    private Button Add(HudControl control, Action? clicked = null)
    {
        // Fire and Aim have no desktop place. They become buttons of zero size, without picture or
        // cap, so that their keys still have something to work.
        var button = control.Place is null
            ? panel.Area(control.Name).At(Anchor.Center, 0, 0, 0, 0).Add<Button>()
            : panel.TouchButton(control.Name, control.Icon).Capped(control.Key);
        // The key that switches weapons swipes the weapon area instead, as a finger would.
        Place(control, (control == HudControl.Switch ? button : button.Keyed(control.Key)).Widget);
        button.Clicked = clicked;
        // Fire is left out because it gets a touch pad of its own in AddWeaponButtons.
        if (HudLook.IsTouch && control != HudControl.Fire)
        {
            button.Node.Add<nk_TouchBloquer>();
        }

        return button;
    }

    private void Place(HudControl control, Widget widget)
    {
        control.Place?.ApplyTo(widget);
        Placed[control] = widget;
    }

    private Node AddStick()
    {
        // At a desktop the stick is only transparent; its node stays active and carries the
        // KeyStick.
        var layer = panel.Area("Stick").Add(new WidgetGroup { Opacity = HudLook.IsTouch ? 1 : 0 }).Node;
        var back = layer.Plate(Theme.Glass.WithAlpha(0.3f), Surfaces.Disc).Named(HudControl.Stick.Name);
        // The stick has no desktop place, so Place would only record it there. Its touch place is
        // applied first to give it a position in both modes.
        HudControl.Stick.Touch.ApplyTo(back.Widget);
        Place(HudControl.Stick, back.Widget);
        back.Node.Plate(Theme.Ink.WithAlpha(0.4f), Surfaces.Ring);
        back.Node.Add(new KeyStick { WalkDepth = WalkDepth });
        var knob = back.Node.Icon(Surfaces.Disc, 72, Theme.Ink.WithAlpha(0.7f)).Named("Knob");
        var stick = back.Node.Add(new nk_Joystick { backImage = back, StickRect = knob.Widget, EdgeWidth = 0.4f });
        ui.InputManager.Joystick = stick;

        // The thumb area is the lower left of the layer, 38% of its width and 62% of its height.
        // It shares the layer's corner, so the same offsets put the hint where the stick is.
        var holder = layer.Area("Thumb area").Spanning(Vector2.Zero, new Vector2(0.38f, 0.62f));
        var hint = holder.Plate(Theme.Ink.WithAlpha(0.25f), Surfaces.Ring).Named("Hint");
        HudControl.Stick.Touch.ApplyTo(hint.Widget);
        hint.Node.Icon(HudControl.Stick.Icon, 48, Theme.Ink.WithAlpha(0.35f));
        // This group covers the disc and its knob but not the hint, which belongs to the thumb
        // area.
        var group = back.Node.Add<WidgetGroup>();
        holder.Add(new DynamicJoyStick { JoystickCanvas = group, JoyStickPos = back.Widget, UIManager = stick });
        return holder;
    }

    private void AddWeaponButtons()
    {
        var fire = Add(HudControl.Fire);
        // Fire follows the held state, not a click, so that FireDown lasts as long as the press.
        fire.Held = down => touch.FireDown = down;
        ui.InputManager.TouchPad.Fire_Button = fire.Node.Add<FP_TouchPad>();

        // One way of aiming is live in each mode: a click on a touch screen, or HeldAim at a
        // desktop, where the click is null.
        var aim = Add(HudControl.Aim, HudLook.IsTouch ? touch.OnAimClicked : null);
        ui.AimButton = aim.Node;
        aim.Node.Add(new HeldAim { AimButton = aim, UI = ui, Enabled = !HudLook.IsTouch });

        Add(HudControl.Reload, touch.OnReloadClicked);
        Add(HudControl.Switch, () => ui.Switcher.ChangeWeapon());
    }

    private void AddItemButtons()
    {
        Add(HudControl.Melee, () => touch.OnItemClicked(nk_TouchHelper.MeleeItem));
        ui.GrenadeIcon = IconOf(Add(HudControl.Grenade, () => touch.OnItemClicked(nk_TouchHelper.GrenadeItem)));
        ui.GrenadeIcon.Spanning(new Vector2(0.12f), new Vector2(0.88f));

        ui.HealIcon = Add(HudControl.Heal, () => touch.OnItemClicked(nk_TouchHelper.HealItem));
        ui.HealBar = ui.HealIcon.Node.Plate(Theme.Good, Surfaces.BoldRing).Named("Recharge").Hidden();
        ui.HealBar.Fill = FillMode.Radial;
        // The ring is made after the icon, so it is moved to the front of the children to be drawn
        // behind it.
        ui.HealBar.Node.MoveToFirst();
    }

    private void AddStreakButton()
    {
        var button = Add(HudControl.Streak).Hidden();
        button.Node.Plate(Theme.Accent, Surfaces.Ring).Filling(-2).Node.MoveToFirst();
        var name = button.Node.Label("", HudLook.Outlined with { Size = 10 }).At(Anchor.Top, 0, 20, 104, 16);
        // The component needs the button's icon and the button needs the component's handler, so
        // Clicked is set only after both exist.
        var streak = button.Node.Add(new StreakButton { UI = ui, Icon = IconOf(button), m_StreakName = name });
        button.Clicked = streak.OnSelect;
        ui.StreakButtons = [streak];
    }

    private Node EmotingPanel()
    {
        var emoting = ui.MobileHUD.Area("Emoting").Hidden();
        emoting.Button("Stop emote", () => ui.m_ClassManager.CancelEmote(), icon: Icons.Emote)
            .At(Anchor.Bottom, 0, 120, 190, Space.Header).ShowingKey(HudControl.Emotes.Key);
        return emoting;
    }
}
