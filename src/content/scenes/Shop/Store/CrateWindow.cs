/*
 * Builds the hidden overlay for an opened crate together with the CrateSystem that works it. Build
 * puts the system on the checkout's node with its price, rate and card sprites, then stores the
 * cover, glow, card and texts on it as they are made, so the system must exist before the first
 * widget.
 */
namespace Skirmline.Scenes;

/// <summary>An opened crate, out of which the prize's card rises.</summary>
internal static class CrateWindow
{
    /// <summary>
    /// CratePrice takes this value, and the shop's button and its confirmation both read it from
    /// there.
    /// </summary>
    private const int PriceInGold = 100;
    private const int CardWidth = 100;
    private const int CardHeight = 108;

    /// <summary>From common to rarest.</summary>
    private static readonly IReadOnlyList<Sprite> Cards = [CardOf(0x4F7396), CardOf(0x8A4FE0), CardOf(0xE59A1F)];

    public static CrateSystem Build(Node layer, Checkout till)
    {
        var crates = till.Node.Add(new CrateSystem
        {
            Checkout = till,
            CratePrice = PriceInGold,
            CrateRate = Catalogue.CrateRate,
            GlowColor = Theme.Accent.WithAlpha(0.55f),
            CardSprite = Cards,
        });

        // Nothing has to start the sound: it is bound to the cover being enabled.
        var cover = crates.OpenedUI = layer.Cover("Opened crate", Theme.Backdrop).Hidden();
        cover.Add(new AudioSource { Clip = InterfaceSounds.CrateOpen, PlayOnEnable = true });
        crates.GlowImage = cover.Plate(Color.Clear, Surfaces.Glow).At(Anchor.Center, 0, 40, 900, 760);
        crates.GlowImage.Node.Entering(fromScale: 0.2f);
        cover.Picture(LootCrateModel.OpenIcon).At(Anchor.Center, 0, -150, 280, 224).Node.Entering(fromScale: 1.3f);

        crates.CardUI = cover.Plate(Color.White).Named("Card").At(Anchor.Center, 0, 92, 284, 296);
        var card = crates.CardUI.Node.AsColumn(Space.S, Space.XL).Entering(delay: 0.35f, fromScale: 0.2f);
        card.Border(Theme.Ink.WithAlpha(0.7f), bold: true);
        crates.ItemTypeUI = card.Label("", TextStyles.Button);
        crates.ItemUI = card.Picture(null).Growing();
        crates.ItemTextUI = card.Label("", TextStyles.Title with { Size = 26 }).Aligned(Anchor.Center);

        // Collecting only hides the cover and grants nothing itself.
        cover.Button("Collect", () => cover.SetActive(false), ButtonKind.Primary)
            .At(Anchor.Center, 0, -296, 240, 52).Keyed(Key.Enter, Key.Escape);
        return crates;
    }

    private static Sprite CardOf(uint rgb) => new(new Texture(CardWidth, CardHeight, () =>
        Pixels.Paint(CardWidth, CardHeight, (x, y) =>
        {
            // The distance from the centre as a share of the width sets the shade. The centre has
            // weight 0, the middle of the left edge 50 / 100 * 1.5 = 0.75, and a corner about 1.1.
            var fromLight = new Vector2(x - (CardWidth / 2f), y - (CardHeight / 2f)).Length() / CardWidth;
            return Color.Hex(rgb).LerpTo(Color.Hex(rgb).Shade(0.22f), fromLight * 1.5f);
        })));
}
