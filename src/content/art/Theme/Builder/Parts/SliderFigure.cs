/*
 * Polls the slider each LateTick and rewrites the text only on a change.
 */
using System.Globalization;

namespace Skirmline.Art;

/// <summary>Keeps a text showing a slider's value.</summary>
internal sealed class SliderFigure(Slider slider, Text figure, string format) : Component
{
    /// <summary>
    /// Null at first, so that even 0 is written.
    /// </summary>
    private float? shown;

    protected override void LateTick()
    {
        if (shown != slider.Value)
        {
            shown = slider.Value;
            figure.Value = slider.Value.ToString(format, CultureInfo.InvariantCulture);
        }
    }
}
