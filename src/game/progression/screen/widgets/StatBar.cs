namespace Skirmline.Game;

/// <summary>One figure of an item, as a number and as a bar.</summary>
public sealed record StatBar(Text ValueName, Text ValueText, Image ValueSlider)
{
    public void Show(float value, float full = 100)
    {
        ValueText.Value = FormattableString.Invariant($"{value:0.#}");
        ValueSlider.FillAmount = Maths.Clamp01(value / full);
    }
}
