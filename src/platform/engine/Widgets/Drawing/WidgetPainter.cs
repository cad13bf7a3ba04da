/*
 * Paints a canvas depth first: a node's own graphics, then its children over them. Frame and
 * opacity are handed down, while masks are pushed on the list's clipper and popped once the
 * subtree is done. Hover and press light brighten only the images on the control's own node.
 * Partly filled images are made by clipping the whole picture, not by changing it.
 */
namespace Skirmline.Engine;

/// <summary>Walks a canvas from back to front and hands its graphics to a draw list.</summary>
internal sealed class WidgetPainter(DrawList list)
{
    private const float Invisible = 0.002f;
    private const float DisabledOpacity = 0.45f;
    private const float HoverLight = 0.16f;
    private const float PressLight = 0.34f;
    private const float CaretWidth = 1.5f;

    private static readonly Color SelectionColor = new(0.3f, 0.7f, 1, 0.4f);

    public void Paint(Canvas canvas) => Paint(canvas.Node, default, 1);

    /// <summary>The colour as if a film of white lay over it.</summary>
    private static Color Lighten(Color color, float amount)
    {
        // For alpha 0.5 and amount 0.34 the result has alpha 0.67 and lies about half way to
        // white. The amount must be above 0, or a fully transparent colour would divide zero by
        // zero.
        var alpha = amount + (color.A * (1 - amount));
        return color.LerpTo(Color.White, amount / alpha).WithAlpha(alpha);
    }

    private void Paint(Node node, in WidgetFrame parent, float opacity)
    {
        // A node without a widget passes its parent's frame on.
        var (frame, light) = (node.Get<Widget>()?.FrameWithin(parent) ?? parent, 0f);
        Mask? mask = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            // The first matching case wins, so a dimmed control gets no light and a press
            // outshines a hover. Opacities multiply: a group at 0.5 with a dimmed control gives
            // 0.225.
            switch (node.Components[i])
            {
                case Canvas { IsRunning: false }: return;
                case WidgetGroup group: opacity *= group.Opacity; break;
                case Mask { Enabled: true } found: mask = found; break;
                case Control { Enabled: true, IsUsable: false, DimsWhenDisabled: true }:
                    opacity *= DisabledOpacity;
                    break;
                case Control { IsPressed: true }: light = PressLight; break;
                case Control { IsHovered: true, Interactable: true }: light = HoverLight; break;
            }
        }

        // Leaves out the whole subtree, and does so before a mask is pushed, so nothing has to be
        // popped.
        if (opacity < Invisible || frame.Scale < Invisible)
        {
            return;
        }

        // Remembered before the push, so that PopTo undoes the mask however many cuts it took.
        var depth = list.Clip.Depth;
        if (mask is { Round: true })
        {
            list.Clip.PushEllipse(frame);
        }
        else if (mask is not null)
        {
            list.Clip.PushRect(frame);
        }

        // The mask already applies here, so it clips the node's own graphics too. A text field
        // lights up by only a quarter, 0.085 when pressed.
        PaintGraphics(node, frame, opacity, node.Get<TextField>() is null ? light : light / 4);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsSetActive)
            {
                Paint(node.Children[i], frame, opacity);
            }
        }

        list.Clip.PopTo(depth);
    }

    private void PaintGraphics(Node node, in WidgetFrame frame, float opacity, float light)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Image { Enabled: true } image:
                    // Lightened before the opacity is applied, so the white film fades along with
                    // the image.
                    var color = light > 0 ? Lighten(image.Color, light) : image.Color;
                    PaintImage(image, frame, color.WithAlpha(color.A * opacity));
                    break;
                case Text { Enabled: true } text:
                    PaintText(text, frame, opacity);
                    break;
            }
        }
    }

    private void PaintText(Text text, WidgetFrame frame, float opacity)
    {
        var layout = text.Arranged(frame.Rect.Size);
        if (text.Editor is { } field)
        {
            // Shifting the rectangle moves caret, selection and letters together; the layout keeps
            // the width it was arranged for.
            frame = frame with { Rect = frame.Rect with { X = frame.Rect.X - field.Scroll } };
            var (caret, other) = (layout.OffsetOf(field.Caret), layout.OffsetOf(field.SelectionOrigin));
            var height = text.Style.Size * Typeface.LineHeight;
            var bar = new Rect(frame.Rect.X + caret, frame.Rect.Center.Y - (height / 2), CaretWidth, height);
            if (caret != other)
            {
                // Works in both directions: with the caret at 30 and the origin at 10, the bar
                // moves 20 to the left and becomes 20 wide. It is drawn before the letters and so
                // lies beneath them.
                var selected = bar with { X = bar.X + MathF.Min(0, other - caret), Width = MathF.Abs(caret - other) };
                list.AddPlain(frame with { Rect = selected }, SelectionColor);
            }
            else if (field.CaretIsLit)
            {
                list.AddPlain(frame with { Rect = bar }, text.Color);
            }
        }

        list.AddText(frame, layout, text.Color, opacity);
    }

    private void PaintImage(Image image, WidgetFrame frame, Color color)
    {
        if (color.A < Invisible || frame.Rect.Width <= 0 || frame.Rect.Height <= 0)
        {
            return;
        }

        if (image is { KeepsAspect: true, Sprite.Texture: var texture })
        {
            // A texture of 200 by 100 in a square of 100 gets the factor 0.5 and is centred as 100
            // by 50. The fill below is then measured on this smaller rectangle.
            var natural = new Vector2(texture.Width, texture.Height);
            var size = natural * MathF.Min(frame.Rect.Width / natural.X, frame.Rect.Height / natural.Y);
            frame = frame with { Rect = new Rect(frame.Rect.Center - (size / 2), size) };
        }

        var (rect, amount) = (frame.Rect, image.FillAmount);
        // The edge of the fill, counted from the lower left or the upper right: for a width of 100
        // and an amount of 0.25, X is 25 or 75 from the left.
        var rising = rect.Min + (rect.Size * amount);
        var falling = rect.Max - (rect.Size * amount);
        // A full image needs no cuts. The directions below are chosen so that the part to keep
        // lies on their left: up keeps the left side, down the right side, and leftwards what is
        // below.
        switch (amount < 1 ? image.Fill : FillMode.None)
        {
            case FillMode.None: PaintWhole(image, frame, color); break;
            case FillMode.FromLeft: PaintPart(image, frame, color, rising, Vector2.UnitY, Vector2.UnitY); break;
            case FillMode.FromRight: PaintPart(image, frame, color, falling, -Vector2.UnitY, -Vector2.UnitY); break;
            case FillMode.FromBottom: PaintPart(image, frame, color, rising, -Vector2.UnitX, -Vector2.UnitX); break;
            case FillMode.Radial when amount > 0: PaintSweep(image, frame, color); break;
        }
    }

    private void PaintSweep(Image image, in WidgetFrame frame, Color color)
    {
        // Sine before cosine makes the hand start at the top and turn clockwise: 0.25 gives (1,
        // 0), pointing right.
        var (sin, cos) = MathF.SinCos(image.FillAmount * MathF.Tau);
        var (centre, hand, pastHalf) = (frame.Rect.Center, new Vector2(sin, cos), image.FillAmount > 0.5f);
        // Two cuts leave a wedge of at most half a turn. Beyond that the right half is painted
        // whole, and a second wedge covers the left half as far as the hand.
        PaintPart(image, frame, color, centre, -Vector2.UnitY, pastHalf ? -Vector2.UnitY : hand);
        if (pastHalf)
        {
            PaintPart(image, frame, color, centre, Vector2.UnitY, hand);
        }
    }

    /// <summary>Paints what lies to the left of two lines through a point.</summary>
    private void PaintPart(Image image, in WidgetFrame frame, Color color, Vector2 point, Vector2 first, Vector2 second)
    {
        var depth = list.Clip.Depth;
        // Both cuts hold at once, so only what lies left of both lines remains. A direction given
        // twice is a single straight edge.
        list.Clip.Push(frame, point, point + (first * frame.Rect.Width));
        list.Clip.Push(frame, point, point + (second * frame.Rect.Width));
        PaintWhole(image, frame, color);
        list.Clip.PopTo(depth);
    }

    private void PaintWhole(Image image, in WidgetFrame frame, Color color)
    {
        switch (image.Sprite)
        {
            case null: list.AddPlain(frame, color); break;
            case { Border: > 0 } sliced: list.AddSliced(frame, sliced, color); break;
            case var sprite: list.AddPicture(frame, sprite.Texture, color); break;
        }
    }
}
