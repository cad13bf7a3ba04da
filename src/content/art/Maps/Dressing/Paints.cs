/*
 * Keeps shared material colours in one place. Drawing methods use them directly or derive lighter
 * and darker variants with Shade, so changing an entry shifts those variants too.
 */
namespace Skirmline.Art;

/// <summary>The colours of materials that are the same on every map.</summary>
internal static class Paints
{
    public static readonly Color Wood = Color.Hex(0xB88A55);
    public static readonly Color Timber = Color.Hex(0x6E4E34);
    public static readonly Color Steel = Color.Hex(0x8A929B);
    public static readonly Color Iron = Color.Hex(0x414852);
    public static readonly Color Rubber = Color.Hex(0x26272C);
    public static readonly Color Rust = Color.Hex(0x80452C);
    public static readonly Color Concrete = Color.Hex(0xABA8A2);
    public static readonly Color Hazard = Color.Hex(0xEDB62E);
    public static readonly Color Chalk = Color.Hex(0xECE8DE);
    public static readonly Color Signal = Color.Hex(0xC9432F);
    public static readonly Color Olive = Color.Hex(0x5F6B45);
    public static readonly Color Burlap = Color.Hex(0xB5A078);
    /// <summary>
    /// Nature uses this for the caps of crags and, brightened by 1.5, for the gradient on pine
    /// boughs.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xE2E9F3);
    public static readonly Color Glass = Color.Hex(0x2C4256);
    /// <summary>
    /// This colours the lamp's glowing panel; the light that LampPost casts has its own colour.
    /// </summary>
    public static readonly Color WarmLight = Color.Hex(0xFFD28A);
    public static readonly Color ColdLight = Color.Hex(0xD2ECFF);
    public static readonly Color Beacon = Color.Hex(0xFF4632);
}
