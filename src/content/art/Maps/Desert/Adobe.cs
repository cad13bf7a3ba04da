/*
 * Builds the desert town's houses, walls, arches, tower and domes from a few shared claddings.
 * Each method usually opens a site scope, draws into Body around the local origin and adds plainer
 * colliders for the same shape; FarHouse draws into Far alone. Variety comes from Chance, Between
 * and Pick, which depend on the present position, so moving a building can change its look.
 */
namespace Skirmline.Art;

/// <summary>The mud-brick architecture of the desert town.</summary>
internal static class Adobe
{
    /// <summary>
    /// The three colours are those of wall, plinth and joinery, in that order.
    /// </summary>
    public static readonly Cladding Ochre = Plaster(0xDDB078, 0xB58150, 0x2F8F98);
    public static readonly Cladding Lime = Plaster(0xF0E2C8, 0x5C93B4, 0x33629E);
    public static readonly Cladding Rose = Plaster(0xD9946C, 0xA5603F, 0x4E7E5A);
    public static readonly Cladding Stone = Plaster(0xCFAA7A, 0xA8825A, 0x6E4E34);

    /// <summary>A shut house with a parapet and something on its roof.</summary>
    public static void Dwelling(this Site site, Cladding look, float x, float z, Vector3 size, string bays)
    {
        using var place = site.At(x, z);
        var m = site.Body;
        site.House(look, size, bays);
        site.Sides(size.X, size.Z, (_, length) =>
        {
            // Set in by 0.01 from the wall's outer plane and at both ends, so that its faces do
            // not coincide with the house's or with the next side's.
            m.Box(look.Wall, new(0, size.Y + 0.25f, 0.16f), new(length - 0.02f, 0.5f, 0.3f));
            // One pillar at the right-hand end of each side makes four, one for each corner. It
            // juts 0.05 beyond both walls.
            m.Box(look.Trim, new((length / 2) - 0.28f, size.Y + 0.45f, 0.28f), new(0.66f, 0.9f, 0.66f))
                .Taper(0.6f, 0.6f);
        });
        // Everything from here on is measured from the roof. The choice below is drawn at this
        // shifted point, not at the middle of the house.
        using var roof = site.At(size.X * site.Between(-0.2f, 0.2f), 0, y: size.Y);
        if (site.Chance() < 0.4f)
        {
            m.Dome(look.Trim, default, new(2, 2.1f, 2), 10).Smooth();
            site.DomeSolid(2, 2.1f);
            return;
        }

        m.Box(look.Wall, new(-0.6f, 1, 0), new(2.6f, 2, 2.4f), 0.08f).Taper(0.94f, 0.94f);
        // Slightly smaller than the drawn hut, whose walls taper as they rise.
        site.Solid(new(-0.6f, 0, 0), new(2.5f, 2, 2.3f));
        m.Patch(look.Joinery, new(-0.6f, 0.8f, -1.22f), 0.9f, 1.6f);
        m.Lathe(Paints.Steel, new(1.7f, 0, 0.5f), Vector3.Up, 8, (0, 0.7f), (1.5f, 0.7f), (1.8f, 0.1f)).Smooth(40);
    }

    /// <summary>An arch along X over a street.</summary>
    public static void Archway(this Site site, float x, float z, float span, float yaw = 0)
    {
        const float Spring = 2.7f;
        const float Crown = 4.3f;
        const float Top = 5.2f;
        using var place = site.At(x, z, yaw);
        // The opening stops 0.4 short of each end of the span, which leaves room for the piers.
        var (m, half) = (site.Body, (span / 2) - 0.4f);
        // Nine points over half an ellipse, from right to left. With a span of 6 they go from
        // (2.6, 2.7) over (0, 4.3) to (−2.6, 2.7), which carries on the outline below from its
        // last corner at the right.
        var curve = Enumerable.Range(0, 9).Select(i => float.SinCosPi(i / 8f))
            .Select(turn => (X: turn.CosPi * half, Y: Spring + (turn.SinPi * (Crown - Spring)))).ToArray();
        m.Panel(
            Stone.Wall, 0.9f, 0,
            [(-span / 2, Spring), (-span / 2, Top), (span / 2, Top), (span / 2, Spring), .. curve]);
        foreach (var (a, b) in curve.Zip(curve.Skip(1)))
        {
            m.Stroke(Bazaar.Turquoise, new(a.X * 1.06f, a.Y + 0.14f), new(b.X * 1.06f, b.Y + 0.14f), 0.24f, -0.47f);
            // A stroke faces −Z, so the one on the far side is inverted to be seen from there.
            m.Stroke(Bazaar.Turquoise, new(a.X * 1.06f, a.Y + 0.14f), new(b.X * 1.06f, b.Y + 0.14f), 0.24f, 0.47f)
                .Invert();
        }

        m.Box(Stone.Trim, new(0, Top, 0), new(span, 0.25f, 1.2f));
        // The collider begins at the crown, so that the way through stays open below it.
        site.Solid(new Vector3(0, Crown, 0), new Vector3(span, Top - Crown, 0.9f));
        site.Row(2, span - 0.4f, _ => site.Mass(Stone.Plinth, default, new(0.5f, Spring, 1)));
    }

    /// <summary>A wall along X with battlements.</summary>
    public static void Rampart(this Site site, float length, float height)
    {
        site.Mass(Stone.Wall, default, new(length, height, 1));
        site.Body.Box(Stone.Trim, new(0, height - 0.3f, 0), new(length, 0.2f, 1.2f));
        // Whole merlons only, centred on the wall: a length of 24 gives 9, and what is left over
        // is shared between the ends. Places 1, 5, 9 and so on get a buttress too.
        site.Row((int)(length / 2.5f), 2.5f, i =>
        {
            site.Body.Box(Stone.Wall, new(0, height + 0.4f, 0), new(1.4f, 0.8f, 1)).Taper(0.7f, 0.9f);
            if (i % 4 == 1)
            {
                site.Body.Box(Stone.Plinth, new(0, 1.8f, 0), new(1.2f, 3.6f, 1.5f)).Taper(0.8f, 0.7f);
            }
        });
    }

    /// <summary>A garden wall along X to vault.</summary>
    public static void LowWall(this Site site, float x, float z, float yaw = 0, float length = 4)
    {
        using var _ = site.At(x, z, yaw);
        // The vault's colliders are 1.1 high, which is also where the coping ends: 1.04 plus half
        // of 0.12. Change these heights together.
        site.Vault(length, 0.45f);
        site.Body.Box(Ochre.Wall, new(0, 0.5f, 0), new(length, 1, 0.45f));
        // Each tile draws its shade at its own place in the row, so neighbours differ.
        site.Row((int)(length / 0.5f), 0.5f, _ => site.Body.Box(
            Bazaar.Terracotta.Shade(site.Between(0.9f, 1.15f)), new(0, 1.04f, 0), new(0.47f, 0.12f, 0.56f)));
    }

    /// <summary>
    /// The height must be over 1 for the profile's points to keep rising: with 4.7 they lie at 0,
    /// 0.3, 0.4, 2.35, 4.2 and 4.7.
    /// </summary>
    public static void Column(this Site site, float x, float z, float height)
    {
        using var _ = site.At(x, z);
        (float, float)[] profile =
            [(0, 0.52f), (0.3f, 0.5f), (0.4f, 0.38f), (height / 2, 0.36f), (height - 0.5f, 0.32f), (height, 0.6f)];
        site.Body.Lathe(Lime.Wall, default, Vector3.Up, 8, profile);
        site.Body.Cylinder(Bazaar.Turquoise, new(0, 1.2f, 0), new(0, 1.6f, 0), 0.39f, 8);
        site.Solid(0.66f, height, 0.66f);
    }

    public static void ClockTower(this Site site)
    {
        const float Shaft = 12;
        var m = site.Body;
        site.House(Stone, new(4.4f, Shaft, 4.4f), "x s x s");
        // From here on heights count from the top of the shaft, so the cupola at 5.25 sits 17.25
        // above the ground.
        using var top = site.At(0, 0, y: Shaft);
        m.Box(Lime.Wall, new(0, 1.4f, 0), new(4, 2.8f, 4));
        m.Box(Stone.Trim, new(0, 2.9f, 0), new(4.9f, 0.3f, 4.9f), 0.08f);
        // The dial, its face and the hands end at −0.08, −0.12 and −0.14, each in front of the
        // last. The box at the right of each side gives the open belfry its four corner posts.
        site.Sides(4, 4, (_, _) =>
        {
            m.Cylinder(Bazaar.Turquoise, new(0, 1.45f, 0), new(0, 1.45f, -0.08f), 1.2f, 14);
            m.Cylinder(Paints.Chalk, new(0, 1.45f, 0), new(0, 1.45f, -0.12f), 0.98f, 14);
            m.Stroke(Paints.Rubber, new(0, 1.4f), new(-0.1f, 2.3f), 0.1f, -0.14f);
            m.Stroke(Paints.Rubber, new(0, 1.45f), new(0.5f, 1.75f), 0.13f, -0.14f);
            m.Box(Stone.Wall, new(1.5f, 4, 0.5f), new(0.55f, 2, 0.55f));
        });
        m.Lathe(Paints.Hazard, new(0, 3.7f, 0), Vector3.Up, 8, (0, 0.6f), (0.3f, 0.4f), (0.9f, 0.28f), (1.2f, 0))
            .Smooth();
        m.Box(Stone.Trim, new(0, 5.1f, 0), new(4.1f, 0.35f, 4.1f), 0.08f);
        site.Solid(4, 3, 4);
        site.Cupola(5.25f, 1.75f);
    }

    /// <summary>A ribbed, tiled dome on a drum.</summary>
    public static void Cupola(this Site site, float y, float radius)
    {
        using var place = site.At(0, 0, y: y);
        site.DomeSolid(radius * 1.04f, radius * 1.3f);
        var m = site.Body;
        // Scales the model alone, so the shapes below are drawn for a radius of 1. The site's own
        // frame is not scaled, which is why the collider above multiplies by the radius itself.
        using var _ = m.At(Vector3.Zero, scale: radius);
        m.Cylinder(Lime.Wall, default, new(0, 0.3f, 0), 1, 16);
        m.Lathe(
            Bazaar.Turquoise, default, Vector3.Up, 16, (0.3f, 0.96f), (0.55f, 1.04f), (0.85f, 0.93f), (1.12f, 0.66f),
            (1.32f, 0.3f), (1.48f, 0.03f))
            .Gradient(Bazaar.Turquoise.Shade(1.25f)).Vary(0.07f);
        m.Cone(Paints.Hazard, new(0, 1.42f, 0), new(0, 1.9f, 0), 0.06f, 0, 5);
    }

    public static void Fountain(this Site site, float x, float z)
    {
        using var _ = site.At(x, z);
        var m = site.Body;
        // The profile climbs the outside, crosses the rim at 0.85 and comes down inside to 0.5,
        // where the water hides its end.
        m.Lathe(
            Stone.Trim, default, Vector3.Up, 8, (0, 2), (0.15f, 1.85f), (0.7f, 1.85f), (0.72f, 2), (0.85f, 2),
            (0.85f, 1.6f), (0.5f, 1.6f));
        m.Cylinder(Color.Hex(0x3FB4CC), new(0, 0.5f, 0), new(0, 0.68f, 0), 1.65f, 8);
        m.Cylinder(Bazaar.Turquoise, new(0, 0.3f, 0), new(0, 0.55f, 0), 1.87f, 8);
        m.Lathe(
            Stone.Trim, default, Vector3.Up, 8, (0.5f, 0.4f), (1.4f, 0.2f), (1.75f, 0.85f), (1.8f, 0.15f), (2.3f, 0.2f),
            (2.6f, 0));
        // The basin is felt as a full block up to its rim, not as a bowl.
        site.RoundSolid(1.95f, 0.85f);
        site.Solid(0.5f, 2.3f, 0.5f);
    }

    public static void FarHouse(this Site site)
    {
        // Each call uses its own draw number, 0 to 4, because the same number at one position
        // gives the same value and would tie size to colour. Ochre is listed twice to come up half
        // the time.
        var look = site.Pick([Ochre, Lime, Rose, Ochre]);
        var size = new Vector3(site.Between(7, 11, 1), site.Between(6.5f, 12, 2), site.Between(7, 10, 3));
        site.Far.Box(look.Wall, Vector3.Up * size.Y / 2, size).Grounded(0.8f);
        site.Far.Box(look.Trim, Vector3.Up * size.Y, new(size.X + 0.4f, 0.35f, size.Z + 0.4f));
        site.Sides(size.X, size.Z, (_, _) => site.Row(3, 2.2f, _ =>
            site.Far.Patch(look.Joinery.Shade(0.6f), new(0, size.Y - 1.8f, -0.06f), 0.7f, 1.2f)));
        if (site.Chance(4) < 0.25f)
        {
            site.Far.Dome(look.Trim, Vector3.Up * size.Y, new(2.6f), 10).Smooth();
        }
    }

    /// <summary>
    /// The looks differ in three colours and share the rest, so a change here shows on all of them.
    /// </summary>
    private static Cladding Plaster(uint wall, uint plinth, uint joinery) =>
        new(Color.Hex(wall), Color.Hex(plinth), Color.Hex(0xEBD5AC), Color.Hex(joinery))
        {
            IsAdobe = true,
            Floor = Color.Hex(0xB9805A),
            Roof = Color.Hex(0xC9A87C),
        };
}
