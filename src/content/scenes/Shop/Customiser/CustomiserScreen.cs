/*
 * Builds the weapon customiser for the lobby: a window in which a weapon is turned and a window in
 * which its attachments are picked. Build makes the manager, hands it to the lobby and adds the
 * slot's list, the weapon and the picker to its MenuUI, in that order. Both new windows start
 * hidden and are reached through the manager's ChangeWindow; each sets the showcase camera
 * whenever it is shown. The 3D models come from BuildWeapon, which the templates in Weapons run on
 * the root they are given.
 */
namespace Skirmline.Scenes;

/// <summary>The weapon customiser's windows, and its models.</summary>
internal static class CustomiserScreen
{
    /// <summary>How long the longest weapon is shown, in metres.</summary>
    private const float LongestShown = 0.9f;
    /// <summary>
    /// Caps a weapon by its height, where the cap on length alone would let a short, tall one grow
    /// too big.
    /// </summary>
    private const float TallestShown = 0.42f;
    /// <summary>
    /// Added to the length before scaling, in the model's own units, so that a weapon 0.8 long is
    /// scaled by 0.9 / (0.8 + 0.1) = 1 and leaves 0.1 free.
    /// </summary>
    private const float RoomForBarrel = 0.1f;
    private const float TabHeight = 40;

    /// <summary>
    /// The catalogue is read once, when this type is initialised. Weapons without a slot are left
    /// out, and each template keeps its own weapon for BuildWeapon.
    /// </summary>
    private static readonly IReadOnlyList<Template> Weapons =
    [
        .. Catalogue.Items.OfType<Weapon>().Where(weapon => weapon.Slot is not null)
            .Select(weapon => new Template(weapon.Name, root => BuildWeapon(root, weapon))),
    ];

    /// <summary>Adds the windows beside that of the slot's list.</summary>
    public static nk_CustomizerManager Build(LobbyParts parts, Showcase showcase, Node listWindow, Checkout till)
    {
        // The new windows become siblings of the list, so that hiding the list does not hide them.
        // A list without a parent holds them itself.
        var menu = listWindow.Parent ?? listWindow;
        var manager = parts.Lobby.m_CustomizeManager = new Node("Customiser").Add(new nk_CustomizerManager
        {
            AllCustom = Weapons,
            CustomizerPos = showcase.Booth,
            RotateSpeed = 0.45f,
            m_Camera = parts.Stage.Camera,
            UICanvas = menu.Root.Require<Canvas>(),
            InputM = parts.Drag,
            Checkout = till,
        });
        parts.Stage.Characters.Add(new CharacterRotate { Manager = manager });
        parts.Lobby.Customize = showcase.Root;
        // The weapon window leaves the camera at the close viewpoint, so the list has to bring
        // back the wide one each time it is shown.
        listWindow.Add(new WhenShown(showcase.Wide.SetLookAt));
        manager.MenuUI.AddRange(listWindow, WeaponWindow(manager, menu, showcase), Picker(manager, menu, showcase));
        return manager;
    }

    /// <summary>
    /// The back button leads to the list. The pins are handed to the manager as BarrelHUD and
    /// CamoHUD, and a click on either passes its attachment type to CustomizerChange.
    /// </summary>
    private static Node WeaponWindow(nk_CustomizerManager manager, Node menu, Showcase showcase)
    {
        var page = menu.ClearPage("Customise", () => manager.ChangeWindow(nk_CustomizerManager.ListWindow));
        page.Body.Spacer();
        page.Body.Caption("Drag to turn the weapon").Aligned(Anchor.Center);

        // The tabs are placed from the middle of the canvas, and the bars above and below differ in height.
        var canvas = page.Root.Area("Tabs")
            .Filling(new Insets(0, -LobbyParts.TopBarHeight, 0, -LobbyParts.NavigationHeight));
        // The stems differ so that the buttons stay apart when the pins are at one height: with a
        // button 40 high, the barrel's reaches from 90 to 130 above its pin and the camouflage's
        // from 140 to 180.
        manager.BarrelHUD = Tab(canvas, "Barrel", 90, () => manager.CustomizerChange(nk_AttachType.Barrel));
        manager.CamoHUD = Tab(canvas, "Camouflage", 140, () => manager.CustomizerChange(nk_AttachType.Camo));
        return page.Root.Hidden().Add(new WhenShown(() =>
        {
            // Without a current customizer there is nothing to show, so the empty booth stays
            // hidden too.
            showcase.Booth.SetActive(manager.CurrentCustomizer is not null);
            showcase.Close.SetLookAt();
        })).Node;
    }

    /// <summary>A dot on the weapon, with a button on a stem above it.</summary>
    private static Widget Tab(Node canvas, string title, float stem, Action open)
    {
        // Stem, dot and button are all children of this small pin, so moving the pin moves the
        // whole tab.
        var pin = canvas.Area($"{title} pin").At(Anchor.Center, 0, 0, 2, 2);
        pin.Plate(Theme.Accent).At(Anchor.Bottom, 0, 0, 2, stem);
        pin.Icon(Surfaces.Disc, 12, Theme.Accent);
        // The width of 0 is only a start: Fitting takes it from the content, while the height
        // stays at TabHeight.
        pin.Button(title, open, icon: Icons.Plus).Tinted(Theme.Window).At(Anchor.Bottom, 0, stem, 0, TabHeight)
            .Fitting(width: true, height: false).Node.Border(Theme.Accent);
        return pin.Widget;
    }

    private static Node Picker(nk_CustomizerManager manager, Node menu, Showcase showcase)
    {
        var page = menu.ClearPage("Attachments", () => manager.ChangeWindow(nk_CustomizerManager.WeaponWindow));
        var area = page.Body.Area("Picker").Growing();
        manager.AttachPanel = area.LeftSide(GearScreens.SideWidth).List(spacing: 6)
            .Of<nk_AttachmentInfoButton>(ShopCards.Attachment);
        var panel = area.RightSide(GearScreens.SideWidth).Panel("Details").AsColumn(Space.M, Space.XL);
        panel.Border(Theme.Line);
        manager.InfoText = panel.Label("", TextStyles.Title with { Size = 26, LetterSpacing = 3 });
        manager.DescriptionText = panel.Paragraph("", Theme.Muted);
        // Equip has to be added first: it takes place 0 in InteractButtons, and the buy buttons
        // follow from place 1. Nothing but the place tells the buttons of this list apart.
        manager.InteractButtons.Add(panel.Action("Equip", manager.OnSelectItem, Icons.Check).Hidden());

        // One buy button for barrels, then one for camouflages.
        foreach (var _ in Enum.GetValues<nk_AttachType>())
        {
            // The buy buttons share one handler, so a click does not say which type is bought;
            // that has to come from the manager's own state.
            manager.InteractButtons.Add(panel.Action("Buy", manager.OpenPurchaseWindow, Icons.Shop).Hidden());
        }

        return page.Root.Hidden().Add(new WhenShown(() =>
        {
            // Read on each showing, as one window serves both types. CurrentSlot must therefore be
            // set before the window is shown.
            page.Title.Value = manager.CurrentSlot switch
            {
                nk_AttachType.Barrel => "Barrel",
                nk_AttachType.Camo => "Camouflage",
                _ => "Attachments",
            };
            showcase.Wide.SetLookAt();
        })).Node;
    }

    /// <summary>Side on, turning about its middle, and of a size to fill the booth.</summary>
    private static void BuildWeapon(Node root, Weapon weapon)
    {
        // The bounds come from the coarse mesh, and both the scale and the centring below rest on
        // them.
        var bounds = weapon.Design.Meshes.Coarse.Data.Bounds;

        // A knife is modelled with its blade up.
        var isKnife = weapon.Type == GunType.Knife;
        // Length runs along Z for a gun but along Y for a knife, so the two sizes swap.
        var (length, height) = isKnife ? (bounds.Size.Y, bounds.Size.Z) : (bounds.Size.Z, bounds.Size.Y);
        // The 90 degrees about X lay a knife's blade along Z, as a gun's barrel is. The 78 degrees
        // about Y stop 12 short of a quarter turn, so the weapon is not seen quite flat.
        var holder = root.AddChild("Holder", localEuler: new Vector3(isKnife ? 90 : 0, 78, 0));
        // The smaller factor wins, so neither limit is passed. Length 0.8 and height 0.6 give
        // min(0.9 / 0.9, 0.42 / 0.6) = 0.7, where the height decides.
        holder.LocalScale = new Vector3(MathF.Min(LongestShown / (length + RoomForBarrel), TallestShown / height));
        // Moving the model by minus its centre puts its middle at the holder's origin, about which
        // the weapon turns and scales.
        var model = holder.AddChild("Model", -bounds.Center);
        var customizer = root.Add(new nk_Customizer { Model = Fittings.Build(model, weapon) });
        // The pins are children of the model, so their points are in the design's own coordinates
        // and need no correction for the centring. The camouflage pin keeps the muzzle's X and Y
        // but sits at Z = 0, back along the barrel.
        Pin(nk_AttachType.Barrel, weapon.Design.Muzzle);
        Pin(nk_AttachType.Camo, weapon.Design.Muzzle with { Z = 0 });

        void Pin(nk_AttachType type, Vector3 point) => model.AddChild($"{type} point", point)
            .Add(new AttachmentButton { m_Type = type, m_Customizer = customizer });
    }
}
