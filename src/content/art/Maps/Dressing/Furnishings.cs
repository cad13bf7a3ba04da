/*
 * Furnishes yards and rooms with props, most of which open a placement, draw into site.Body and
 * add one plain box as collider. Screens and lamp panels go to site.Glow instead, and site.Lamp
 * adds the light they appear to cast. Flat details are patches set slightly in front of the
 * surface behind them, so moving a surface means moving its patches. Sign differs: it shifts just
 * the model and adds no collider.
 */
namespace Skirmline.Art;

/// <summary>What stands in yards and rooms. Fronts face −Z.</summary>
internal static class Furnishings
{
    /// <summary>A street lamp whose arm reaches toward +Z.</summary>
    public static void LampPost(this Site site, float x, float z, float yaw, float intensity = 2.6f)
    {
        using var _ = site.At(x, z, yaw);
        site.Post(Paints.Concrete, 0, 0, 0.8f, 0.4f);
        site.Body.Pipe(Paints.Iron, 0.08f, 5, new(0, 0.8f, 0), new(0, 5.6f, 0), new(0, 6.1f, 0.5f), new(0, 6.2f, 1.5f));
        site.Body.Box(Paints.Iron, new(0, 6.2f, 1.8f), new(0.45f, 0.16f, 0.9f)).Taper(0.6f, 0.8f);
        site.Glow.Box(Paints.WarmLight, new(0, 6.07f, 1.8f), new(0.36f, 0.12f, 0.7f));
        // The light sits about 1.5 below the glowing panel, clear of the lamp's head.
        site.Lamp(new(0, 4.5f, 1.8f), Color.Hex(0xFFB45E), intensity, 10.5f);
    }

    /// <summary>Shelves of boxes, too high and full to see through.</summary>
    public static void Rack(this Site site, float x, float z, float yaw = 0)
    {
        using var place = site.At(x, z, yaw);
        var m = site.Body;
        // One block covers the whole rack, so gaps between boxes can be seen but not entered. Its
        // height of 3.6 is the top shelf at 2.55 plus the tallest box at 1.05.
        site.Solid(5, 3.6f, 1.2f);
        site.Row(
            3, 2.45f, _ => m.MirrorZ(() => m.Box(Color.Hex(0x35659A), new(0, 1.9f, 0.56f), new(0.1f, 3.8f, 0.1f))));
        for (var shelf = 0; shelf < 3; shelf++)
        {
            using var level = site.At(0, 0, y: 0.15f + (shelf * 1.2f));
            m.Box(Color.Hex(0xD9772E), default, new(4.95f, 0.12f, 1.18f));
            site.Row(4, 1.2f, _ =>
            {
                // The limits keep boxes within their slots: a width of 1.1 leaves 0.1 to the next
                // slot's box, and a height of 1.05 leaves 0.09 below the shelf above, whose
                // underside is 1.14 up.
                var size = new Vector3(site.Between(0.85f, 1.1f), site.Between(0.7f, 1.05f, 1), 1);
                // Wood is listed twice, which gives it two of the four choices.
                m.Box(
                    site.Pick([Paints.Wood, Paints.Burlap, Paints.Wood, Paints.Chalk], 2),
                    Vector3.Up * size.Y / 2, size);
                m.Box(Paints.Timber, Vector3.Up * size.Y / 2, new(0.1f, size.Y + 0.02f, 1.02f));
            });
        }
    }

    /// <summary>A desk with two glowing screens.</summary>
    public static void ControlDesk(this Site site, float x, float z, float yaw = 0)
    {
        using var _ = site.At(x, z, yaw);
        var screen = Color.Hex(0x62E8B0);
        site.Body.Profile(
            Paints.Steel, 2.2f, 0.03f, (-0.3f, 0), (-0.45f, 0.8f), (0.1f, 0.95f), (0.1f, 1.6f), (0.45f, 1.6f),
            (0.45f, 0));
        site.Row(2, 1, _ =>
        {
            // The layers step toward the viewer at -Z: the desk's upright face is at 0.1, the dark
            // screen at 0.085 and the bars at 0.07. Equal depths would make them flicker.
            site.Glow.Patch(Color.Hex(0x0F3A34), new(0, 1.28f, 0.085f), 0.8f, 0.48f);
            site.Row(5, 0.13f, _ => site.Glow.Patch(screen, new(0, 1.28f, 0.07f), 0.06f, site.Between(0.05f, 0.38f)));
            site.Body.Box(Paints.Iron, new(0, 0.89f, -0.18f), new(0.7f, 0.03f, 0.25f)).Turn(-15, 0, 0);
        });
        site.Solid(2.2f, 1.6f, 0.9f);
        site.Lamp(new(0, 1.3f, -0.7f), screen, 0.5f, 3.5f);
    }

    public static void Lockers(this Site site, float x, float z, float yaw)
    {
        using var _ = site.At(x, z, yaw);
        var m = site.Body;
        m.Box(Paints.Iron, new(0, 1, 0), new(2.5f, 2, 0.5f));
        site.Solid(2.5f, 2, 0.5f);
        site.Row(4, 0.6f, _ =>
        {
            // The doors lie 0.01 in front of the cabinet's face at -0.25, and the labels and
            // handles another 0.01 in front of the doors.
            m.Patch(Color.Hex(0x6F97A8).Shade(site.Between(0.9f, 1.15f)), new(0, 1.03f, -0.26f), 0.55f, 1.8f);
            m.Patch(Paints.Chalk, new(0, 1.65f, -0.27f), 0.24f, 0.1f);
            m.Patch(Paints.Iron, new(0.18f, 1.05f, -0.27f), 0.04f, 0.18f);
        });
    }

    public static void Generator(this Site site, Color paint, float x, float z, float yaw = 0)
    {
        using var _ = site.At(x, z, yaw);
        var m = site.Body;
        m.Box(Paints.Iron, new(0, 0.12f, 0), new(2.7f, 0.24f, 1.4f));
        m.Box(paint, new(0, 0.87f, 0), new(2.6f, 1.3f, 1.3f), 0.08f);
        m.Pipe(Paints.Rust, 0.08f, 5, new(0.9f, 1.5f, 0.2f), new(0.9f, 2.1f, 0.2f), new(1.1f, 2.25f, 0.2f));
        site.BothWays(() =>
        {
            m.Ribs(Paints.Iron, new(-0.5f, 0.5f, -0.66f), 1.2f, 0.8f, 0.15f);
            m.Patch(Paints.Chalk, new(0.7f, 1.05f, -0.665f), 0.5f, 0.35f);
        });
        // The collider matches the housing; the exhaust pipe, which rises to 2.25, has no
        // collision.
        site.Solid(2.6f, 1.5f, 1.3f);
        site.SnowCap(2.4f, 1.15f, 1.5f);
    }

    public static void Table(this Site site, float x, float z, float yaw = 0)
    {
        using var _ = site.At(x, z, yaw);
        var m = site.Body;
        m.Box(Paints.Wood, new(0, 0.85f, 0), new(2.2f, 0.08f, 1), 0.02f);
        m.Mirror(() => m.Box(Paints.Timber, new(0.85f, 0.41f, 0), new(0.1f, 0.82f, 0.85f)).Taper(1, 0.6f));
        // The block reaches from the floor to the table top at 0.89, so the space between the legs
        // is closed as well.
        site.Solid(2.2f, 0.89f, 1);
    }

    public static void Tyres(this Site site, float x, float z)
    {
        using var _ = site.At(x, z);
        // The outline returns inward to 0.26, leaving the hole in the middle. Each tyre is 0.3
        // high and slightly offset from the one below, so three make the 0.9 of the collider.
        site.Body.Repeat(3, new(0.03f, 0.3f, -0.02f), _ => site.Body.Lathe(
            Paints.Rubber.Shade(1.3f), default, Vector3.Up, 8,
            (0, 0.42f), (0.15f, 0.53f), (0.3f, 0.42f), (0.28f, 0.26f), (0.1f, 0.26f)).Smooth());
        site.Solid(0.9f, 0.9f, 0.9f);
    }

    /// <summary>A board with a word on it, against a wall.</summary>
    public static void Sign(this Site site, Color board, string text, Spot spot, float height)
    {
        using var _ = site.Body.At(spot.Position, Vector3.Up * spot.Yaw);
        // The width grows with the text: five letters at height 0.5 give (3.9 + 0.7) * 0.5 = 2.3,
        // on a board 0.8 high. The board's back lies on the spot itself, so the spot belongs on
        // the wall's surface.
        site.Body.Box(board, new(0, 0, -0.06f), new(height * ((text.Length * 0.78f) + 0.7f), height * 1.6f, 0.12f));
        site.Body.Write(Paints.Chalk, text, new(0, 0, -0.14f), height);
    }
}
