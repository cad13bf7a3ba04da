namespace Skirmline.Art;

public static partial class Ui
{
    private const float DialogWidth = 460;

    /// <summary>
    /// A centred window over a dimmed screen, with a close button (also Esc) when there is something to call. With a
    /// height of 0 it is as tall as its content.
    /// </summary>
    public static WindowParts Window(
        this Node parent, string title, float width, float height = 0, Action? close = null)
    {
        var root = parent.Cover(title, Theme.Scrim);
        var frame = root.Panel("Frame", Theme.Window).AsColumn(0).At(Anchor.Center, 0, 0, width, height);
        frame.Fitting(height: height == 0).Border(Theme.Line);
        var header = frame.Row(Space.M, new Insets(Space.XL, 0, Space.S, 0)).Named("Header").Tall(Space.Header);
        header.Plate(Theme.Accent).At(Anchor.Left, 0, 0, 4, Space.XL);
        var heading = header.Heading(title).Growing();
        if (close is not null)
        {
            header.IconButton("Close", Icons.Close, close, ButtonKind.Quiet).Keyed(Key.Escape);
        }

        frame.Divider();
        return new WindowParts(root, header, heading, frame.Column(Space.M, Space.XL).Named("Body").Growing());
    }

    /// <summary>A whole screen under a title, with a back button (also Esc) when there is something to call.</summary>
    public static WindowParts Page(this Node parent, string title, Action? back = null, Color? backdrop = null)
    {
        var root = parent.Cover(title, backdrop ?? Theme.Backdrop).AsColumn(Space.L, new Insets(Space.XXL, Space.XL));
        var header = root.Row(Space.L).Named("Header").Tall(Space.Control);
        if (back is not null)
        {
            header.IconButton("Back", Icons.Back, back).Keyed(Key.Escape);
        }

        var heading = header.Label(title, TextStyles.Title).Growing();
        return new WindowParts(root, header, heading, root.Column(Space.M).Named("Body").Growing());
    }

    /// <summary>A message with one or two answers, which Enter and Esc also give.</summary>
    public static DialogParts Dialog(
        this Node parent, string title, string message, (string Text, Action Clicked) yes,
        (string Text, Action Clicked)? no = null)
    {
        var window = parent.Window(title, DialogWidth);
        var text = window.Body.Paragraph(message);
        var answers = window.Body.Row(Space.M, new Insets(0, Space.M, 0, 0));
        if (no is var (refusal, refuse))
        {
            answers.Button(refusal, refuse).Growing().Keyed(Key.Escape);
        }

        var accept = answers.Button(yes.Text, yes.Clicked, ButtonKind.Primary).Growing().Keyed(Key.Enter);
        return new DialogParts(window.Root, window.Title, text, accept);
    }

    /// <summary>A one-line notice near the bottom of the screen, as wide as its text.</summary>
    public static Labelled Toast(this Node parent, string text = "")
    {
        var pill = parent.Row(Space.S, new Insets(Space.L, 0)).Named("Toast").Backed(Theme.Window);
        pill.At(Anchor.Bottom, 0, 96, 0, Space.Control).Fitting(width: true, height: false).Border(Theme.Accent);
        return pill.Add(new Labelled(pill.Icon(Icons.Info, 20, Theme.Accent), pill.Label(text)));
    }

    /// <summary>Fills the screen, stops pointers and keys, and frees the mouse while it is shown.</summary>
    public static Node Cover(this Node parent, string name, Color color)
    {
        var cover = parent.Plate(color).Named(name).Filling().Node;
        cover.Add<FreePointer>().Widget.BlocksPointer = true;
        return cover;
    }
}
