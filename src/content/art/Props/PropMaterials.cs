namespace Skirmline.Art;

public static class PropMaterials
{
    public static readonly Color FriendLight = Color.Hex(0x38B6FF);
    public static readonly Color FoeLight = Color.Hex(0xFF5236);

    public static readonly Material FriendlyHologram = Hologram(FriendLight);
    public static readonly Material EnemyHologram = Hologram(FoeLight);

    /// <summary>For lamps and screens, whose colours are in their vertices.</summary>
    public static readonly Material Lit = new() { Unlit = true };

    /// <summary>For beams and fields, whose colours and opacity are in their vertices.</summary>
    public static readonly Material Beam = Field(Color.White);

    internal static Material Lamp(Color color) => Lit with { Color = color };

    internal static Material Field(Color color) =>
        new() { Color = color, Unlit = true, Blend = Blend.Transparent, TwoSided = true };

    private static Material Hologram(Color color) => new()
    {
        Color = color.Shade(2.2f).WithAlpha(0.6f),
        Unlit = true,
        Blend = Blend.Transparent,
        Rim = color,
        ScanLines = true,
    };
}
