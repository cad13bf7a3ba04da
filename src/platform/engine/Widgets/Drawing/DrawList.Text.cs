/*
 * Turns arranged text into quads in up to three layers: a shadow, four outline copies and the
 * letters themselves. Each layer walks the whole layout again with its own nudge in screen pixels.
 * Upright letters of moderate size are snapped to pixels and drawn one to one from the atlas; the
 * others go through the frame's matrix.
 */
namespace Skirmline.Engine;

public sealed partial class DrawList
{
    /// <summary>Text that is turned, or zoomed beyond this em in pixels, is scaled instead of snapped.</summary>
    private const float LargestSnappedEm = 48;
    private const float ScaledEmStep = 8;
    private const float LargestEm = 256;

    private static readonly Vector2[] OutlineOffsets = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];
    private static readonly Vector2 ShadowOffset = new(0.6f, -1.2f);

    /// <summary>The scale of the canvas being drawn; a widget with another is being zoomed.</summary>
    private float restScale;

    /// <summary>Draws a text that was arranged for the frame's size.</summary>
    internal void AddText(in WidgetFrame frame, TextLayout text, Color color, float opacity)
    {
        var style = text.Style;
        var pixel = MathF.Max(1, MathF.Round(frame.Scale));
        // The text's own alpha fades shadow and outline too, so the last pass gets the colour with
        // alpha 1, or it would count twice.
        opacity *= color.A;
        if (style.Shadow.A > 0)
        {
            // Rounding keeps snapped letters sharp: a pixel of 1 gives (1, -1), a pixel of 2 gives
            // (1, -2).
            AddLetters(frame, Vector2.Round(ShadowOffset * pixel), text, style.Shadow, opacity, usesTags: false);
        }

        for (var i = 0; style.Outline.A > 0 && i < OutlineOffsets.Length; i++)
        {
            AddLetters(frame, OutlineOffsets[i] * pixel, text, style.Outline, opacity, usesTags: false);
        }

        AddLetters(frame, default, text, color.WithAlpha(1), opacity, usesTags: true);
    }

    private void AddLetters(
        in WidgetFrame frame, Vector2 nudge, TextLayout text, Color color, float opacity, bool usesTags)
    {
        var toScreen = Matrix3x2.CreateTranslation(frame.Rect.Min) * frame.ToScreen;
        toScreen.Translation += nudge;
        // Snapped glyphs are drawn without the matrix, so unequal or mirrored axes would be lost
        // and must take the other way.
        var (scale, upright) = (frame.Scale, frame.IsUpright && toScreen.M11 == toScreen.M22);
        var largestSnapped = MathF.Abs(scale - restScale) < 1e-3f ? LargestEm : LargestSnappedEm;
        foreach (ref readonly var letter in text.Letters)
        {
            if (letter.IsHidden || char.IsWhiteSpace(letter.Character))
            {
                continue;
            }

            var ink = usesTags ? letter.Look.Color ?? color : color;
            ink.A *= opacity;
            var size = letter.Look.Size * text.Shrinkage;
            if (upright && size * scale <= largestSnapped)
            {
                AddSnapped(letter, Vector2.Transform(letter.Position, toScreen), size * scale, ink);
                continue;
            }

            // Rounds up to a step so that zooming asks for few glyph sizes: 50 pixels take the
            // glyph of em 56, drawn at 50/56.
            var em = Math.Clamp(MathF.Ceiling(size * scale / ScaledEmStep) * ScaledEmStep, ScaledEmStep, LargestEm);
            var (uv, box) = Atlas.Find(new GlyphShape(letter.Look.Face, letter.Glyph, em, letter.Look.Italic, 0));
            AddQuad(new Rect(letter.Position + (box.Min * size / em), box.Size * size / em), toScreen, null, uv, ink);
        }
    }

    private void AddSnapped(in Letter letter, Vector2 origin, float em, Color ink)
    {
        // Floor keeps the phase from 0 to Phases - 1, left of zero too. Were Phases 4, an X of
        // 10.3 would give 41 steps: pixel 10, phase 1.
        var steps = MathF.Round(origin.X * GlyphShape.Phases);
        var whole = new Vector2(MathF.Floor(steps / GlyphShape.Phases), MathF.Round(origin.Y));
        var phase = (int)(steps - (whole.X * GlyphShape.Phases));
        var shape = new GlyphShape(letter.Look.Face, letter.Glyph, MathF.Round(em * 2) / 2, letter.Look.Italic, phase);
        var (uv, box) = Atlas.Find(shape);
        AddQuad(new Rect(whole + box.Min, box.Size), Matrix3x2.Identity, null, uv, ink);
    }
}
