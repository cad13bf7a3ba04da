namespace Skirmline.Art;

/// <summary>A pattern for the painted parts of a weapon.</summary>
/// <param name="Name">As the customiser shows it.</param>
/// <param name="Material">For <see cref="WeaponModel.Body"/>; none for the weapon's own coat.</param>
/// <param name="Icon">A square swatch.</param>
public sealed record Camouflage(string Name, Material? Material, Sprite Icon)
{
    private const int Size = 256;
    private const int Waves = 14;

    public static readonly IReadOnlyList<Camouflage> All =
    [
        new("Standard", null, new Sprite(new Texture(1, 1, () => [110, 118, 128, 255]))),
        Of("Woodland", Blotches(1, 1, 0x6C7C48, 0x9A9462, 0x5C452E, 0x283020)),
        Of("Desert", Blotches(2, 1, 0xDCC496, 0xC09C68, 0x96704A, 0xF0E2C2)),
        Of("Arctic", Blotches(3, 4, 0xF2F6F8, 0xC2D0DA, 0x8C9EAE, 0x586878)),
        Of("Urban", Blotches(4, 8, 0x8A9098, 0xC4C8CC, 0x565C66, 0x282C32)),
        Of("Ember", Embers()),
        Of("Dusk", Blotches(6, 2, 0x4A4466, 0x7E6486, 0xB8807C, 0x2A2838)),
    ];

    /// <summary>The cloth of the first-person sleeves.</summary>
    internal static readonly Material Fatigues =
        new() { Texture = Blotches(5, 1, 0x626A50, 0x7A7C5E, 0x4E543F, 0x444234) };

    private static Camouflage Of(string name, Texture pattern) =>
        new(name, Finish.Metal with { Texture = pattern }, new Sprite(pattern));

    /// <summary>Patches of each colour over those before it, in square blocks of this many pixels.</summary>
    private static Texture Blotches(int seed, int block, params uint[] colors) => Pattern(() =>
    {
        var layers = Enumerable.Range(0, colors.Length).Select(layer => Field((seed * 10) + layer)).ToArray();
        return (x, y) =>
        {
            var top = colors.Length - 1;
            while (top > 0 && layers[top][(y / block * block * Size) + (x / block * block)] < 0.1f + (top * 0.28f))
            {
                top--;
            }

            return Color.Hex(colors[top]);
        };
    });

    private static Texture Embers() => Pattern(() =>
    {
        var field = Field(7);
        return (x, y) =>
        {
            var cooling = MathF.Abs(field[(y * Size) + x]);
            return Color.Hex(0xFFD050).LerpTo(Color.Hex(0xE04414), cooling * 9)
                .LerpTo(Color.Hex(0x262226), (cooling - 0.1f) * 4);
        };
    });

    private static Texture Pattern(Func<Func<int, int, Color>> prepare) =>
        new(Size, Size, () => Pixels.Paint(Size, Size, prepare())) { Repeats = true };

    /// <summary>Noise with a deviation near 1. It tiles, being a sum of waves that fit the square.</summary>
    private static float[] Field(int seed)
    {
        var random = new RandomSource(seed);
        var sines = Enumerable.Range(0, Size).Select(step => float.SinPi(2f * step / Size)).ToArray();
        var field = new float[Size * Size];
        for (var wave = 0; wave < Waves; wave++)
        {
            var most = 3 + wave;
            var (across, up, phase) = (random.Range(1, most), random.Range(-most, most), random.Range(0, Size));
            var height = 2.8f / (most + 1);
            for (var i = 0; i < field.Length; i++)
            {
                field[i] += height * sines[((i % Size * across) + (i / Size * up) + phase) & (Size - 1)];
            }
        }

        return field;
    }
}
