/*
 * Makes one impact template for each kind of surface and hands them all to a new raycastfire. On
 * builds every template: burst and decal first, then an optional change to the decal, then the
 * sound and the lifetime. Blood adds a stain that steps through a strip of eight painted pictures;
 * StainStrip, StainPatch and Stain share StainPictures and must agree on it.
 */
namespace Skirmline.Range;

/// <summary>What a ray leaves on each surface.</summary>
internal static class Impacts
{
    private const float MarkSeconds = 10;
    private const float BurstSeconds = 2;
    private const int StainPictures = 8;
    private const int StainPixels = 32;

    private static readonly Template Concrete = On(Surface.Concrete);
    private static readonly Template Dirt = On(Surface.Dirt);
    private static readonly Template Metal = On(Surface.Metal);
    private static readonly Template Wood = On(Surface.Wood);
    private static readonly Template Water = On(Surface.Water);
    private static readonly Template Glass = On(Surface.Glass);
    private static readonly Template Blood = On(Surface.Flesh, Stain);
    /// <summary>
    /// Reuses the dirt burst and its sounds but hides the decal, which also cuts the lifetime from
    /// ten seconds to two.
    /// </summary>
    private static readonly Template Unmarked = On(Surface.Dirt, Unmark, name: "Unmarked");
    private static readonly Template Melee = On(Surface.Concrete, Unmark, "Melee", [ImpactSounds.Kick]);

    /// <summary>
    /// Eight pictures of 32 pixels lie side by side, so the texture is 256 by 32.
    /// </summary>
    private static readonly Material StainStrip = new()
    {
        Blend = Blend.Transparent,
        Decal = true,
        TwoSided = true,
        Texture = new Texture(StainPixels * StainPictures, StainPixels, () =>
            Pixels.Paint(StainPixels * StainPictures, StainPixels, StainAt)),
    };

    /// <summary>
    /// A flat square 0.22 wide, centred on the node and raised by 0.03 * 0.22, about 0.007, to
    /// clear the surface. Dividing the U coordinate by eight makes it show just one picture of the
    /// strip at a time.
    /// </summary>
    private static readonly Mesh StainPatch = new(() =>
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        return new MeshData(
            [.. corners.Select(corner => new Vector3(corner.X - 0.5f, 0.03f, corner.Y - 0.5f) * 0.22f)],
            [.. corners.Select(_ => Vector3.Up)],
            [.. corners.Select(_ => Color.White)],
            [.. corners.Select(corner => corner with { X = corner.X / StainPictures })],
            [0, 1, 2, 0, 2, 3]);
    });

    public static raycastfire NewFirer() => new()
    {
        mask = Layers.Shootable,
        impactnormal = Concrete,
        impactconcrete = Concrete,
        impactdirt = Dirt,
        impactmetal = Metal,
        impactwood = Wood,
        impactwater = Water,
        impactglass = Glass,
        impactblood = Blood,
        impactnodecal = Unmarked,
        impactmelee = Melee,
    };

    /// <summary>
    /// A null mark leaves the decal alone, a null name falls back to the surface's, and null sounds
    /// to its bullet sounds.
    /// </summary>
    private static Template On(
        Surface surface, Action<Node, Node>? mark = null, string? name = null, SoundClip[]? sounds = null) =>
        new($"{name ?? surface.ToString()} impact", node =>
        {
            var effect = ImpactEffect.Upright(node, surface);
            mark?.Invoke(node, effect.Decal);
            node.Add(new playrandomsound
            {
                myaudio = node.Add(new AudioSource { Spatial = 1, MinDistance = 8 }),
                Sounds = new SoundShuffle(sounds ?? ImpactSounds.Bullet(surface)),
            });
            // Must come after mark has run: the lifetime depends on whether the decal is still
            // switched on.
            node.Add(new waitAndDestroy { waitTime = effect.Decal.IsSetActive ? MarkSeconds : BurstSeconds });
        });

    private static void Unmark(Node impact, Node decal) => decal.SetActive(false);

    private static void Stain(Node impact, Node decal)
    {
        var stain = impact.AddChild("Stain");
        stain.Add(new MeshRenderer(StainPatch, StainStrip) { CastsShadow = false });
        // An offset of 1/8 is the width of one picture, so each step lands squarely on the next.
        stain.Add(new bloodUvscroller { Animtime = 0.2f, UVoffsetrate = new(1f / StainPictures, 0) });
    }

    /// <summary>A ragged blot that spreads and pales from picture to picture.</summary>
    private static Color StainAt(int x, int y)
    {
        // The integer division picks the picture: x = 100 gives 100 / 32 = 3, so age is 3/8. The
        // last picture has age 7/8.
        var age = (float)(x / StainPixels) / StainPictures;
        // Maps pixels 0 to 31 of a picture to -1 to 1, with the blot's centre at the origin.
        var at = (new Vector2(x % StainPixels, y) * 2 / (StainPixels - 1)) - Vector2.One;
        // The noise depends on the place and not on the age, so the ragged outline keeps its shape
        // while it grows.
        var reach = (0.45f + (age * 0.35f)) * (0.5f + Noise.Perlin((at.X * 3) + 5, (at.Y * 3) + 5));
        // The edge fades over 1/8 of a unit inside the reach. Age lowers the opacity from 1 in the
        // first picture to 1 - 49/64, about 0.23, in the last.
        return Color.Hex(0x8A0F0F, Maths.Clamp01((reach - at.Length()) * 8) * (1 - (age * age)));
    }
}
