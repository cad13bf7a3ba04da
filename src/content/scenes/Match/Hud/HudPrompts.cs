namespace Skirmline.Scenes;

/// <summary>What asks the player to do something: reload, pick up, plant, choose an emote.</summary>
internal static class HudPrompts
{
    public static void Build(nk_UIReferences ui, Node parent)
    {
        var style = HudLook.Outlined with { Size = 14 };
        ui.LowAmmoNotice = parent.Area("Reload alert").Label("", style).At(Anchor.Center, 0, -92, 130, 20).Hidden();

        var track = parent.Area("Action bar").At(Anchor.Center, 0, -146, 240, 10).Hidden();
        ui.ActiveBar = track.AsFillBar(Theme.Warning);
        AddPickUp(ui, parent);
    }

    /// <summary>Adds the emote panel, which Esc closes, and gives the column for its buttons.</summary>
    public static Node Emotes(nk_UIReferences ui, Node parent)
    {
        ui.EmoteRoot = parent.Panel("Emote panel").AsColumn(Space.S, Space.M).Hidden();
        ui.EmoteRoot.At(Anchor.Left, 100, -60, 230, 250).Add<FreePointer>();
        var header = ui.EmoteRoot.Row(Space.S).Named("Header").Tall(Space.Control);
        header.Caption("Emotes").Growing();
        header.IconButton("Close", Icons.Close, () => ui.EmoteRoot.SetActive(false), ButtonKind.Quiet)
            .Keyed(Key.Escape);
        return ui.EmoteRoot.List("You own no emotes yet.").Content.Node;
    }

    /// <summary>The prompt is the interact button: a click takes a weapon, and a hold plants or defuses.</summary>
    private static void AddPickUp(nk_UIReferences ui, Node parent)
    {
        var touch = ui.TouchHelper;
        ui.PickUpUI = parent.Chip("Interact", Anchor.Center, 0, -196, HudLook.IsTouch ? 64 : 48).Hidden();
        ui.PickUpUI.Border(Theme.Accent);
        ui.PickUpUI.Add(new PressE { TouchHelper = touch });
        ui.PickUpUI.Add(new Button { Clicked = touch.OnPressEClicked, Held = touch.SetPressE }).Keyed(Key.E);
        if (HudLook.IsTouch)
        {
            ui.PickUpUI.Icon(Icons.Interact, 28, Theme.Accent);
        }
        else
        {
            ui.PickUpUI.KeyCap(Key.E.Label);
        }

        ui.PickUpIcon = ui.PickUpUI.Picture(null).Sized(84, 38);
        ui.PickUpText = ui.PickUpUI.Label("", TextStyles.Button);
    }
}
