/*
 * Builds the panel for grenades and rounds and fits its width to what there is to show. Build
 * creates the labels empty and RangeHud passes them on; whoever writes the Ammo text thereby also
 * decides whether the round count is seen.
 */
namespace Skirmline.Range;

/// <summary>Grenades and rounds. While the weapon in the hands counts no rounds, only the grenades are shown.</summary>
internal sealed class Pouch : Component
{
    private const float Height = 56;
    private const float FullWidth = 290;
    private const float GrenadesWidth = 100;

    private Node rounds = null!;

    public Text Grenades { get; private set; } = null!;

    public Text Ammo { get; private set; } = null!;

    public static Pouch Build(Node screen)
    {
        var node = screen.Area("Pouch").Backed(Theme.Glass).At(Anchor.BottomRight, -24, 24, FullWidth, Height);
        node.Icon(Icons.Grenade).At(Anchor.Left, 12, 0, 28, 28);
        var grenades = node.Label("", TextStyles.Number).At(Anchor.Left, 46, 0, 44, 40);
        var rounds = node.Area("Round count");
        rounds.Divider().At(Anchor.Left, 96, 0, 1, 36);
        var ammo = rounds.Label("", TextStyles.Number).Aligned(Anchor.Right).At(Anchor.Right, -16, 0, 168, 40);
        return node.Add(new Pouch { Grenades = grenades, Ammo = ammo, rounds = rounds });
    }

    protected override void LateTick()
    {
        // An empty text means that no rounds are counted, whereas "0" still counts as a number and
        // keeps the wide panel.
        var counts = Ammo.Value.Length > 0;
        rounds.SetActive(counts);
        // The grenade label ends at 46 + 44 = 90, within the narrow width of 100.
        Node.Widget.ExtraSize = new Vector2(counts ? FullWidth : GrenadesWidth, Height);
    }
}
