namespace Skirmline.Game;

/// <summary>One figure of an item, as a number and as a bar.</summary>
public sealed record StatBar(Text Name, Text Figure, Image Bar)
{
    public void Show(float value, float full = 100) =>
        (Figure.Value, Bar.FillAmount) = (FormattableString.Invariant($"{value:0.#}"), Maths.Clamp01(value / full));
}
