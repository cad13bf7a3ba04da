/*
 * Holds the fixed colours from which the soldier's meshes are painted, so a change here recolours
 * each mesh that uses the entry. Olive, Sand, Steel and Brass are also names in Finish, the
 * palette of the props, so write them with the class in front to get the soldier's shades.
 */
namespace Skirmline.Art;

/// <summary>The soldier's palette.</summary>
internal static class Cloth
{
    public static readonly Color Skin = Color.Hex(0xD9A27C);
    public static readonly Color Olive = Color.Hex(0x667048);
    public static readonly Color Moss = Color.Hex(0x4A5438);
    public static readonly Color Khaki = Color.Hex(0xA8936A);
    public static readonly Color Sand = Color.Hex(0xD2BE90);
    public static readonly Color Leather = Color.Hex(0x5C4330);
    public static readonly Color Slate = Color.Hex(0x525C68);
    public static readonly Color Charcoal = Color.Hex(0x33373D);
    public static readonly Color Soot = Color.Hex(0x1E2024);
    public static readonly Color Steel = Color.Hex(0x8C959E);
    public static readonly Color Snow = Color.Hex(0xE2E7EA);
    public static readonly Color Frost = Color.Hex(0xAEBAC4);
    public static readonly Color Wine = Color.Hex(0x862C34);
    public static readonly Color Brass = Color.Hex(0xD6A945);
    public static readonly Color Amber = Color.Hex(0xF29A2E);
    public static readonly Color Medic = Color.Hex(0x2FA866);
}
