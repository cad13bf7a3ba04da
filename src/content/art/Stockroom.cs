using System.Collections;
using System.Reflection;

namespace Skirmline.Art;

/// <summary>Makes lazily made content ahead of its first use, so that no frame has to. Any thread may call it.</summary>
public static class Stockroom
{
    /// <summary>In seconds. Longer ones are rare and large, and may begin a moment late: the mixer makes them.</summary>
    private const float LongestSound = 1;

    /// <summary>The maps, weapons and outfits first, then whatever a public class keeps in a static field.</summary>
    public static void Fill()
    {
        Make(Atlas.Maps);
        Make(Armoury.Weapons);
        Make(Wardrobe.Pieces);
        Make(typeof(Stockroom).Assembly.GetExportedTypes()
            .Where(type => !type.IsEnum && !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => field.GetValue(null)));
    }

    /// <summary>Makes a piece of content, or each of a collection; anything else is passed over.</summary>
    private static void Make(object? content)
    {
        switch (content)
        {
            case Mesh mesh: _ = mesh.Data; break;
            case Texture texture and not Stencil: _ = texture.Pixels; break;
            case SoundClip { Length: <= LongestSound } clip: _ = clip.Samples; break;
            case Sprite sprite: Make(sprite.Texture); break;
            case Material material: Make(material.Texture); break;
            case ParticleStyle style: Make(style.Material); break;
            case MapDesign map: Make(map.Preview); break;
            case OutfitPiece piece: Make(piece.Meshes); Make(piece.Icon); break;
            case WeaponDesign weapon: Make(PartsOf(weapon)); break;
            case IEnumerable collection and not string:
                foreach (var each in collection)
                {
                    Make(each);
                }

                break;
        }
    }

    private static object?[] PartsOf(WeaponDesign weapon) =>
    [
        weapon.Meshes.Body, weapon.Meshes.Metal, weapon.Meshes.Glow, weapon.Meshes.Magazine, weapon.Meshes.Action,
        weapon.Meshes.Coarse, weapon.Coat, weapon.Clips, weapon.Icon,
    ];
}
