/*
 * Lays out the shop window and the two kinds of card that fill it. Build makes a hidden window
 * with two panels in one body, the categories and the items of one category, and hands their nodes
 * to a GunStoreUIManager, which switches between them and fills them from the templates. The cards
 * start blank: each template only lays out its texts and picture and stores them on the card's
 * component. Clicks go back to that component, and closing goes to the store.
 */
namespace Skirmline.Scenes;

internal static class StoreWindow
{
    private const float Width = 960;
    private const float Height = 456;
    private const int Columns = 5;
    /// <summary>
    /// What is left of the window after a margin on both sides and the four gaps between five
    /// columns, shared out equally. The item grid uses the same Columns and width, so a change to
    /// either keeps a full row within the window.
    /// </summary>
    private const float CardWidth = (Width - (2 * Space.XL) - ((Columns - 1) * Space.S)) / Columns;
    private const float CardHeight = 128;

    /// <summary>Over the HUD and under the menus.</summary>
    private const int SortOrder = 5;

    private static readonly Template CategoryCard = new("Store category", root =>
    {
        // The component is added before the button, whose click is bound to this very card.
        var card = root.Growing().Backed(Theme.Raised).Add<nk_CategoryUI>();
        root.Add(new Button { Clicked = card.OnInteract });
        root.Plate(Theme.Accent.WithAlpha(0.16f), Surfaces.Glow).Filling(new Insets(0, Space.XXL, 0, 0));
        root.Border(Theme.Line);
        card.m_Text = root.Label("", TextStyles.Heading with { Alignment = Anchor.Center })
            .At(Anchor.Bottom, 0, Space.XL, 280, 32);
    });

    private static readonly Template WeaponCard = new("Store weapon", root =>
    {
        var card = root.Backed(Theme.Raised).Add<nk_WeaponStoreUI>();
        root.Add(new Button { Clicked = card.OnInteract });
        root.Border(Theme.Line);
        card.m_Icon = root.Picture(null).At(Anchor.Center, 0, 0, CardWidth - Space.XL, 62);
        card.NameText = root.Label("", TextStyles.Strong).At(Anchor.TopLeft, Space.M, -Space.S, 150, 22);
        card.PriceText = root.Label("", TextStyles.Strong with { Alignment = Anchor.Right })
            .At(Anchor.BottomRight, -Space.M, Space.S, 150, 22).Literal();
        // Holds the same two texts as the fields above, so that they can be coloured together; the
        // icon is not among them.
        card.m_Graphics = [card.NameText, card.PriceText];
    });

    public static GunStoreUIManager Build(GunStoreManager store)
    {
        var screen = Ui.Screen("Store", SortOrder).Node;
        var ui = screen.Add(new GunStoreUIManager
        {
            Manager = store,
            CategoryPrefab = CategoryCard,
            StoreItemPrefab = WeaponCard,
            BlockColor = Theme.Danger,
            EquippedColor = Theme.Good,
        });
        var window = screen.Window("Air drop", Width, Height);
        // Only the window's root is hidden. The screen stays active, and with it the
        // GunStoreUIManager that has to open the window.
        ui.StoreRoot = window.Root.Hidden();
        // Goes through the store instead of hiding the window directly, so that the manager learns
        // of the closing. Escape and E do the same as a click.
        window.Header.IconButton("Close", Icons.Close, store.OnInteractStore, ButtonKind.Quiet)
            .Keyed(Key.Escape, Key.E);

        var categories = window.Body.Column(Space.M).Growing();
        categories.Label("A weapon lasts for this life, and comes with a fresh streak.", color: Theme.Muted);
        ui.CategoryPanel = categories.Row(Space.M).Growing();

        // Starts hidden, since both panels grow to fill the same body and would otherwise share
        // its space.
        var items = window.Body.Column(Space.L).Growing().Hidden();
        var bar = items.Row(Space.M).Tall(Space.Control);
        // The lambda runs on a click, by which time the ui has received its Windows below.
        bar.IconButton("Back", Icons.Back, () => ui.ChangePanel(GunStoreUIManager.CategoryList));
        ui.HeaderText = bar.Heading("").Growing();
        bar.Caption("Prices in match money");
        ui.ItemPanel = items.Grid(CardWidth, CardHeight, Columns).Growing();
        ui.Windows = [categories, items];
        return ui;
    }
}
