/*
 * Holds the two row templates of the clans page, which ClansPage hands to the lobby as prefabs.
 * Each template's function builds the widgets of a row on the given node and stores the changing
 * ones in a component on that node.
 */
namespace Skirmline.Scenes;

internal static class ClanRows
{
    public static readonly Template Clan = new("Clan row", node =>
    {
        // The component comes first because the button takes its OnInteract method and the labels
        // below are stored in it.
        var row = node.Add<ClanInfoUI>();
        node.Backed(Theme.Raised).AsRow(Space.L, new Insets(Space.L, 0)).Add(new Button { Clicked = row.OnInteract });
        node.Icon(Icons.Clan, 40, Theme.Warning);
        var words = node.Column(Space.XS).Growing().Aligned(Anchor.Left);
        row.ClanName = words.Label("", TextStyles.Name with { Size = 20 }).Literal();
        row.ClanDescription = words.Label("", TextStyles.Name with { Size = 14, Bold = false }, Theme.Muted).Literal();
        row.ClanScore = Figure("Score");
        row.ClanMember = Figure("Members");
        node.Icon(Icons.Next, color: Theme.Muted);

        // The fixed width of 84 keeps score and members in line from one row to the next, however
        // long the numbers are.
        Text Figure(string caption)
        {
            var column = node.Column(Space.XS).Wide(84).Aligned(Anchor.Right);
            column.Caption(caption).Aligned(Anchor.Right);
            return column.Label("", TextStyles.Strong).Aligned(Anchor.Right);
        }
    });

    public static readonly Template Member = new("Member row", node =>
    {
        node.Backed(Theme.Raised).AsRow(Space.XS, new Insets(Space.M, 0)).Icon(Icons.Profile, color: Theme.Muted);
        // The initialiser runs before Add, so the label is already in place when the component
        // joins the node.
        node.Add(new ClanMemberInfoUI { PlayerNameText = node.Label("", TextStyles.Name).Growing() });
    });
}
