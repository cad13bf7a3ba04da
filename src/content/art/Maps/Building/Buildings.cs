namespace Skirmline.Art;

/// <summary>
/// Whole buildings around the origin. Their bays (see <see cref="Facades"/>) are given for the −Z, −X, +Z and +X
/// sides, parted by spaces, each read from left to right from outside.
/// </summary>
internal static class Buildings
{
    private const float Storey = 3;
    private const float RoofThickness = 0.25f;
    private static readonly float[] GableSteps = [0, 0.25f, 0.5f, 0.75f, 1];

    /// <summary>A building that can be entered, with a flat roof whose top is at the given height.</summary>
    public static void Hall(this Site site, Cladding look, Vector3 size, string bays)
    {
        var (sides, eaves) = (bays.Split(' '), size.Y - RoofThickness);
        site.Sides(size.X, size.Z, (side, length) => site.Wall(look, sides[side], length - 0.02f, eaves));
        site.Body.Sheet(look.Floor, size.X - 0.1f, size.Z - 0.1f, 1.9f).Move(0, 0.035f, 0);
        site.Mass(look.Wall.Shade(0.85f), Vector3.Up * eaves, size with { Y = RoofThickness }, look.Roof);
        site.Edges(look, size);
    }

    /// <summary>
    /// A building that is shut. Its upper storeys have windows wherever the lowest has a door or window.
    /// </summary>
    public static void House(this Site site, Cladding look, Vector3 size, string bays)
    {
        var sides = bays.Split(' ');
        site.Mass(look.Wall, default, size, look.Roof);
        site.Body.Box(look.Plinth, new(0, 0.4f, 0), new(size.X + 0.1f, 0.8f, size.Z + 0.1f));
        site.Edges(look, size);
        site.Sides(size.X, size.Z, (side, length) =>
        {
            if (look.IsRibbed)
            {
                site.Body.Ribs(look.Wall, new(0, 0, -0.005f), length, size.Y, 0.6f);
            }

            for (var y = 0f; y + Storey <= size.Y; y += Storey)
            {
                using var _ = site.At(0, 0, y: y);
                site.Fittings(look, y == 0 ? sides[side] : sides[side].Replace('x', 's'), length);
            }
        });
    }

    /// <summary>A pitched roof with its ridge along Z, on a building of the given size.</summary>
    public static void Gable(this Site site, Cladding look, Vector3 size, float rise)
    {
        var (m, half) = (site.Body, size.X / 2);
        using var _ = site.At(0, 0, y: size.Y);
        site.RoofSolid(size.Z, [.. GableSteps.Select(share => (half * (1 - share), rise * share))]);
        m.Panel(look.Wall.Shade(0.9f), size.Z, 0, (-half, 0), (half, 0), (0, rise));
        var (eave, ridge) = (new Vector3(half + 0.5f, -0.5f * rise / half, 0), new Vector3(-0.02f, rise, 0));
        m.Mirror(() =>
        {
            m.Beam(look.Trim, eave, ridge, size.Z + 0.9f, 0.2f);
            m.Beam(look.Roof, eave, ridge, size.Z + 0.7f, 0.22f, 0.08f).Move(0, 0.16f, 0);
        });
    }

    /// <summary>A steel frame along X that carries a ceiling.</summary>
    public static void Portal(this Site site, Color paint, float z, float span, float ceiling)
    {
        var (m, half) = (site.Body, span / 2);
        using var _ = site.At(0, z);
        site.Row(4, span / 4, _ => m.Box(paint, new(0, ceiling - 0.22f, 0), new(span / 4, 0.4f, 0.25f)));
        m.Mirror(() =>
        {
            m.Repeat(2, Vector3.Up * ceiling / 2, _ =>
                m.Box(paint, new(half - 0.05f, ceiling / 4, 0), new(0.3f, ceiling / 2, 0.3f)));
            m.Beam(paint, new(half, ceiling - 1.5f, 0), new(half - 1.5f, ceiling - 0.2f, 0), 0.15f, 0.15f);
        });
    }

    /// <summary>A lamp on a wall that faces −Z.</summary>
    public static void WallLamp(this Site site, float x, float z, float yaw, float y = 3.1f)
    {
        using var _ = site.At(x, z, yaw, y);
        site.Body.Box(Paints.Iron, new(0, 0.1f, -0.22f), new(0.5f, 0.12f, 0.44f)).Taper(0.7f, 0.8f);
        site.Glow.Box(Paints.WarmLight, new(0, -0.02f, -0.24f), new(0.36f, 0.12f, 0.28f));
        site.Lamp(new(0, -0.4f, -1.2f), Paints.WarmLight, 1.3f, 7.5f);
    }

    /// <summary>A lamp that hangs from a ceiling at the given height.</summary>
    public static void Pendant(this Site site, float x, float z, float ceiling, Color light, float range = 8)
    {
        using var _ = site.At(x, z, y: ceiling - 0.55f);
        site.Body.Lathe(Paints.Iron, default, Vector3.Up, 6, (0, 0.36f), (0.2f, 0.03f), (0.55f, 0.02f));
        site.Glow.Cone(light, default, new(0, -0.1f, 0), 0.26f, 0.14f, 6);
        site.Lamp(Vector3.Up * -0.7f, light, 1.4f, range);
    }

    private static void Edges(this Site site, Cladding look, Vector3 size) =>
        site.Sides(size.X, size.Z, (side, length) =>
        {
            var (m, lip) = (site.Body, side % 2 * 0.01f);
            m.Box(look.Trim, new(0, size.Y - 0.1f + lip, 0.08f), new(length + 0.26f, 0.32f, 0.44f));
            if (look.IsAdobe)
            {
                site.Row((int)(length / 2), 1.9f, _ =>
                    m.Box(Paints.Timber, new(0, size.Y - 0.5f, -0.2f), new(0.15f, 0.15f, 0.5f)));
            }
            else
            {
                m.Box(look.Trim, new((length / 2) - 0.1f, (size.Y / 2) - 0.1f, 0.1f), new(0.4f, size.Y - 0.2f, 0.4f));
            }
        });
}
