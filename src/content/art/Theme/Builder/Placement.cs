namespace Skirmline.Art;

/// <summary>Places and adjusts what the builder made, whether that is a node or a component on one.</summary>
public static class Placement
{
    /// <summary>Ties the same point of it and of its parent together. X runs right and Y up.</summary>
    public static T At<T>(this T part, Vector2 anchor, float x, float y, float width, float height)
        where T : Entity
    {
        NodeOf(part).Widget.Place(anchor, new Vector2(x, y), new Vector2(width, height)).IgnoresLayout = true;
        return part;
    }

    public static T Filling<T>(this T part, Insets margin = default)
        where T : Entity => part.Spanning(Vector2.Zero, Vector2.One, margin);

    /// <summary>Stretches it between two points of its parent, given as fractions.</summary>
    public static T Spanning<T>(this T part, Vector2 min, Vector2 max, Insets margin = default)
        where T : Entity
    {
        NodeOf(part).Widget.Span(min, max, margin).IgnoresLayout = true;
        return part;
    }

    /// <summary>Its size within a row or column; 0 leaves a side to the layout.</summary>
    public static T Sized<T>(this T part, float width, float height)
        where T : Entity
    {
        NodeOf(part).Widget.ExtraSize = new Vector2(width, height);
        return part;
    }

    public static T Wide<T>(this T part, float width)
        where T : Entity => part.Sized(width, NodeOf(part).Widget.ExtraSize.Y);

    public static T Tall<T>(this T part, float height)
        where T : Entity => part.Sized(NodeOf(part).Widget.ExtraSize.X, height);

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static T Growing<T>(this T part, float share = 1)
        where T : Entity
    {
        NodeOf(part).Widget.Grow = share;
        return part;
    }

    /// <summary>Makes a row, column or grid that is placed by <see cref="At"/> as large as its content.</summary>
    public static T Fitting<T>(this T part, bool width = false, bool height = true)
        where T : Entity
    {
        var layout = NodeOf(part).Require<Layout>();
        (layout.FitsWidth, layout.FitsHeight) = (width, height);
        return part;
    }

    public static T Named<T>(this T part, string name)
        where T : Entity
    {
        NodeOf(part).Name = name;
        return part;
    }

    public static T Hidden<T>(this T part)
        where T : Entity
    {
        NodeOf(part).SetActive(false);
        return part;
    }

    /// <summary>Colours the graphic on its node.</summary>
    public static T Tinted<T>(this T part, Color color)
        where T : Entity
    {
        NodeOf(part).Require<Graphic>().Color = color;
        return part;
    }

    /// <summary>Aligns a text, or the children of a row or column.</summary>
    public static T Aligned<T>(this T part, Vector2 anchor)
        where T : Entity
    {
        if (part is Text text)
        {
            text.Style = text.Style with { Alignment = anchor };
        }
        else
        {
            NodeOf(part).Require<LineLayout>().Alignment = anchor;
        }

        return part;
    }

    /// <summary>Lets a key press it, without showing the key.</summary>
    public static T Keyed<T>(this T part, Key key, params Key[] alternatives)
        where T : Entity
    {
        NodeOf(part).Add(new KeyBinding(key, alternatives));
        return part;
    }

    /// <summary>Shows a text exactly as a player wrote it.</summary>
    public static Text Literal(this Text text)
    {
        text.IsRich = false;
        return text;
    }

    private static Node NodeOf(Entity part) => part as Node ?? ((Component)part).Node;
}
