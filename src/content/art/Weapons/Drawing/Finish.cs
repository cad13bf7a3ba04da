/*
 * Holds the shared palette and the two materials for weapon meshes. Colours are passed to the
 * Gunsmith's models as parts are drawn, often darkened with Shade, so changing one alters each
 * part that names it.
 */
namespace Skirmline.Art;

/// <summary>The colours that weapons are made of.</summary>
public static class Finish
{
    /// <summary>
    /// Nearly black, for holes that are painted rather than cut: vents, the ejection port and the
    /// bore are thin shapes in this colour lying just proud of the surface.
    /// </summary>
    public static readonly Color Recess = Color.Hex(0x121316);
    public static readonly Color Black = Color.Hex(0x2B2E33);
    public static readonly Color Polymer = Color.Hex(0x3A3D42);
    public static readonly Color Steel = Color.Hex(0x565C66);
    public static readonly Color Bright = Color.Hex(0xA9B0B8);
    public static readonly Color Brass = Color.Hex(0xD4A648);
    public static readonly Color Copper = Color.Hex(0xB8683C);
    public static readonly Color Wood = Color.Hex(0x6E452B);
    public static readonly Color Sand = Color.Hex(0x94805E);
    public static readonly Color Olive = Color.Hex(0x5A6644);
    public static readonly Color Slate = Color.Hex(0x66727F);
    public static readonly Color Bone = Color.Hex(0xD5D8D6);
    public static readonly Color Orange = Color.Hex(0xE8862A);
    public static readonly Color Yellow = Color.Hex(0xCDA632);
    public static readonly Color Red = Color.Hex(0xB8322B);
    /// <summary>
    /// Given to shapes in the Gunsmith's Glow model; Red is the painted counterpart.
    /// </summary>
    public static readonly Color RedLight = Color.Hex(0xFF3B30);
    public static readonly Color GreenLight = Color.Hex(0x7DFF6A);
    public static readonly Color BlueLight = Color.Hex(0x4FDCFF);

    /// <summary>For vertex-coloured parts.</summary>
    public static readonly Material Metal = new() { Gloss = 0.3f };

    /// <summary>For reticles, lamps and lenses, whose opacity is in their vertex colours.</summary>
    public static readonly Material Glow = new() { Unlit = true, Blend = Blend.Transparent };
}
