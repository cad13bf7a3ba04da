/*
 * Holds the templates from which the shop's lists make their entries. Each template adds a card
 * component to a new root, builds the widgets and hands them to the card, which fills them later.
 * Wares of all kinds go through Row, and those with an nk_ItemButton through Item, which calls
 * Row; skills and loadouts have layouts of their own. All of them start with Pressable, which
 * gives the root its button.
 */
namespace Skirmline.Scenes;

/// <summary>The entries of the shop's lists.</summary>
internal static class ShopCards
{
    public static readonly TextStyle LoadoutCaption = TextStyles.Button with { Size = 11, LetterSpacing = 4 };

    /// <summary>
    /// No size is set here, because the grid that holds the loadouts decides it.
    /// </summary>
    public static readonly Template Loadout = new("Loadout button", root =>
    {
        var button = root.Add<nk_LoadoutButton>();
        Pressable(root, button.OnClick).AsColumn(0, 5);
        button.WeaponIcon = root.Picture(null).Growing();
        button.NameText = root.Label("", LoadoutCaption);
    });

    public static readonly Template SlotRow = new("Item", root =>
    {
        var card = root.Add<nk_ClassInfoUI>();
        Row(card, card.ChangeSlot, pictureWidth: 128, height: 66);
    });

    public static readonly Template Attachment = new("Attachment", root =>
    {
        var card = root.Add<nk_AttachmentInfoButton>();
        Row(card, card.OnSelect, pictureWidth: 72, height: 66);
    });

    /// <summary>
    /// Banner, emote and perk share one card type and differ in their sizes, their icon and the
    /// perk's description.
    /// </summary>
    public static readonly Template Banner = new("Banner", root => Item(root, pictureWidth: 256, height: 80));

    public static readonly Template Emote = new("Emote", root =>
        Item(root, pictureWidth: 32, height: 66).Icon.Sprite = Icons.Emote);

    public static readonly Template EmotePlay = new("Play emote", root =>
        Item(root, pictureWidth: 22, height: 38).Icon.Sprite = Icons.Emote);

    public static readonly Template Perk = new("Perk", root =>
    {
        var card = Item(root, pictureWidth: 44, height: 0);
        // The description goes into the column that holds the name, reached through the name's
        // parent, and so comes below the price that Row has already added.
        card.DescriptionText = card.NameText.Node.Parent?.Label("", Description, Theme.Muted);
    });

    /// <summary>
    /// Both skill templates share one builder; only their names differ, so a change to Skill shows
    /// in the lobby and in a match.
    /// </summary>
    public static readonly Template SkillForSale = new("Skill", Skill);

    public static readonly Template SkillToUse = new("Use skill", Skill);

    private static TextStyle Description => TextStyles.Paragraph with { Size = 13 };

    private static Node Pressable(Node root, Action clicked)
    {
        // The entry keeps its full colours when its button is disabled, so disabling it does not
        // make the ware look faded.
        root.Backed(Theme.Panel).Add(new Button { Clicked = clicked, DimsWhenDisabled = false });
        root.Border(Theme.Line);
        return root;
    }

    private static nk_ItemButton Item(Node root, float pictureWidth, float height)
    {
        var card = root.Add<nk_ItemButton>();
        Row(card, card.OnSelect, pictureWidth, height);
        // Must come after Row, because it is there that Pressable adds the Button which Require
        // looks for.
        card.m_Button = root.Require<Button>();
        return card;
    }

    /// <summary>
    /// Fills the fields that every WareCard has, so a new kind of card needs only its component, a
    /// click handler and two sizes. From left to right stand the picture, the name over the price,
    /// the lock and the tick. Lock and tick are both built visible; showing the right one is left
    /// to the card.
    /// </summary>
    private static void Row(WareCard card, Action clicked, float pictureWidth, float height)
    {
        var root = Pressable(card.Node, clicked).AsRow(Space.M, new Insets(Space.M, 6)).Tall(height);
        card.InView = root.Highlight();
        card.Icon = root.Area("Picture").Wide(pictureWidth).Exhibit();
        var words = root.Column(Space.XS).Growing().Aligned(Anchor.Left);
        card.NameText = words.Label("", TextStyles.Strong);
        card.Price = words.PriceLabel();
        card.Locked = root.Icon(Icons.Lock, 18, Theme.Muted).Node;
        card.Selected = root.Icon(Icons.Check, 20, Theme.Good).Node;
    }

    private static void Skill(Node root)
    {
        var card = root.Add<SkillSelectionUI>();
        // Pressable has to run first, as it adds the button that is fetched at the end of this
        // chain.
        card.m_Button = Pressable(root, card.OnInteract).AsColumn(Space.S, Space.L).Require<Button>();
        var top = root.Row(Space.M).Tall(40);
        card.IconPreview = top.Icon(null, 40, Theme.Accent);
        card.NameText = top.Label("", TextStyles.Button).Aligned(Anchor.Left).Growing();
        card.DescriptionText = root.Label("", Description, Theme.Muted).Growing();

        var foot = root.Row().Tall(20);
        card.Price = foot.PriceLabel();
        card.StateText = foot.Label("", TextStyles.Caption, Theme.Good).Growing();
        // The lock and its text form one node, so LockedUI can hide both at once while LockedText
        // changes the words.
        var level = foot.IconLabel(Icons.Lock, iconColor: Theme.Warning).Named("Level lock");
        (level.Text.Style, level.Text.Color) = (TextStyles.Small, Theme.Warning);
        level.Image.Sized(14, 14);
        (card.LockedUI, card.LockedText) = (level.Node, level.Text);
    }
}
