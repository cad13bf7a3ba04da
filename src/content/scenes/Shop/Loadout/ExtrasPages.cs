/*
 * Lays out the lobby's pages for perks, skills, kill banners and emotes. Each method builds its
 * widgets in the column it is given and stores them in fields of the nk_ClassCustomize screen,
 * whose handlers the buttons call. Most labels and pictures start empty, since the layout holds no
 * data of its own. The methods do not depend on each other, but the screen must exist before any
 * of them runs.
 */
namespace Skirmline.Scenes;

/// <summary>The lobby's tabs for what all loadouts share. Each fills a column.</summary>
internal static class ExtrasPages
{
    private const float SideWidth = GearScreens.SideWidth;

    public static void Perks(nk_ClassCustomize screen, Node column)
    {
        var area = column.Area("Perks").Growing();
        var slots = area.LeftSide(SideWidth);
        // The loop runs over a range because the click handler captures the slot: here each tile
        // gets its own variable, while the counter of a for loop would be shared and leave every
        // tile with the last value.
        foreach (var slot in Enumerable.Range(0, nk_ClassManager.PerkSlots))
        {
            var card = slots.Tile($"Perk slot {slot + 1}", () => screen.OnSelectPerks(slot)).Growing().Node;
            // PerkSlotMarks and PerksHUD each gain one entry per turn of the loop, so the same
            // index means the same slot in both.
            screen.PerkSlotMarks.Add(card.AsRow(Space.L, new Insets(Space.L, 0)).Highlight());
            var icon = card.Icon(null, 52);
            var words = card.Column(Space.XS).Growing().Aligned(Anchor.Left);
            words.Caption($"Perk slot {slot + 1}");
            var name = words.Label("", TextStyles.Strong with { Size = 18 });
            screen.PerksHUD.Add(new(icon, name, card.Label("", TextStyles.Caption with { Size = 11 })));
        }

        // The left inset is the width of the slot column plus a gap, which keeps the panel and the
        // grid clear of the perk slots. It must follow SideWidth.
        var choice = area.Column().Filling(new Insets(SideWidth + Space.XL, 0, 0, 0));
        var detail = choice.Panel("Perk in the slot").AsRow(Space.XL, new Insets(Space.XL, 0)).Tall(122);
        var picture = detail.Icon(null, 76);
        var lines = detail.Column().Growing().Aligned(Anchor.Left);
        screen.PerksDetailHUD = new(picture, lines.Label("", TextStyles.Title), lines.Label());
        screen.PerksPanel = new(ShopCards.Perk, choice.Grid(0, 122, columns: 3));
        // The icon of Perk.None is handed over as the picture for a perk slot.
        screen.PerkSlotPicture = Icons.Perks[Perk.None];
    }

    public static void Skills(nk_ClassCustomize screen, Node column)
    {
        column.Label("You choose one of your skills as a match begins, and can call it once in every life.")
            .Tall(Space.XL);
        // The screen of a match fills the same SkillPanel field with cards of another template, so
        // code that uses the panel has to work with both.
        screen.SkillPanel = column.GridList(0, 152, columns: 4).Of<SkillSelectionUI>(ShopCards.SkillForSale);
    }

    public static void Banners(nk_ClassCustomize screen, Node column)
    {
        var shown = column.Panel("Banner in view").AsRow(Space.XL, Space.L).Tall(156);
        screen.MessagePicture = shown.Picture(null).Wide(496);
        var words = shown.Column().Growing().Aligned(Anchor.Left);
        words.Caption("Kill banner");
        screen.m_MessageText = words.Label("", TextStyles.Title);
        words.Label("Everyone whom you take down gets to see it.", color: Theme.Muted);
        // The button is kept in a field of the screen, so that it can be changed with the banner
        // in view.
        screen.MessagePurchaseButton = shown.Action("Buy", screen.OnPurchaseBanner, Icons.Shop).Wide(180);
        screen.KillMessagePanel = column.GridList(0, 80, columns: 2).Of<nk_ItemButton>(ShopCards.Banner);
    }

    /// <summary>
    /// Besides the column this page needs the stage, because an emote is previewed on the soldier's
    /// figure. Only the two sides are filled, which leaves the middle free for him.
    /// </summary>
    public static void Emotes(nk_ClassCustomize screen, Node column, MenuStage stage)
    {
        var area = column.Area("Emotes").Growing();
        screen.EmotePanel = area.LeftSide(SideWidth).List(spacing: 6).Of<nk_ItemButton>(ShopCards.Emote);
        var panel = area.RightSide(SideWidth).Panel("Emote in view").AsColumn(Space.M, Space.XL);
        panel.Border(Theme.Line);
        screen.EmoteText = panel.Label("", TextStyles.Title);
        panel.Paragraph("The ticked emote is yours on the podium. In a match you can play all you own.", Theme.Muted);
        // The tuple's names must match those of the field. Play and Stop are both built visible;
        // no choice between them is made here.
        screen.EmoteInteractButton = (
            Play: panel.Button("Preview", screen.PlayEmote, icon: Icons.Play).Node,
            Stop: panel.Button("Stop", screen.CancelEmote, icon: Icons.Pause).Node,
            Buy: panel.Action("Buy", screen.OnPurchaseEmote, Icons.Shop));
        // The source sits on the screen's own node, not in this column, and loops, so the music
        // goes on until it is stopped.
        screen.EmoteMusic = screen.Node.Add(new AudioSource { Loop = true });
        // EmoteAnim gets the animator and the weapon socket of the same figure, so the emote and
        // the weapon in his hand belong together.
        screen.SoldierEmoteAnim = stage.Characters.Add(
            new EmoteAnim { m_Animator = stage.Figure.Animator, m_GunObject = stage.Figure.WeaponSocket });
    }
}
