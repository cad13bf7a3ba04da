/*
 * Lays out the training course as six yards of equal length and reports where its stations are.
 * Draw goes through the yards from low to high Z and opens a scope at the middle of each, so the
 * furnishing methods work in coordinates local to their yard. Build places the shared blueprint
 * below a parent and works out the stations with the same In helper. Furniture and stations hold
 * separate numbers, so moving one may mean moving the other.
 */
namespace Skirmline.Art;

/// <summary>A row of walled yards in a forest, one for each lesson, joined by a path along X = 0.</summary>
public static class TutorialCourse
{
    public const string Name = "Tutorial";
    private const float Width = 24;
    private const float Yard = 14;
    private const float Length = Yard * 6;

    /// <summary>How far into the last yard the exit door stands, and the square on the ground that runs up to it.</summary>
    private const float ExitDoor = 6.75f;
    /// <summary>
    /// The square is 2 m deep, so it ends at 6.6, just short of the door's face at 6.65. Parade
    /// paints it here and Build puts the Exit station at its middle.
    /// </summary>
    private const float ExitSquare = ExitDoor - 1.15f;
    private static readonly string[] Lessons = ["VAULT", "RIFLE", "SIDEARM", "GRENADE", "SUPPORT"];
    private static readonly Color Grass = Color.Hex(0x7C9A4E);
    private static readonly Color Earth = Color.Hex(0xB59C72);
    private static readonly Cladding Walls = new(Color.Hex(0xC4BFB2), Paints.Olive, Paints.Hazard, Paints.Olive);
    private static readonly Lazy<Blueprint> Course = new(() => new Blueprint(Draw));

    public static TutorialLayout Build(Node parent)
    {
        // The stations are in the coordinates of the drawing and take no account of the parent's
        // own position or turn.
        var layout = new TutorialLayout(Course.Value.Build(parent.AddChild(Name)))
        {
            // Spans X from -12 to 12 and Z from -42 to 42, the same rectangle that Draw encloses.
            Field = new(new(-Width / 2, 0, -Length / 2), new(Width / 2, 6, Length / 2)),
            Overview = new(new(7, 11, -43), new(-1, 0, -18)),
            Start = In(0, 0, -4.5f),
            Move = In(0, 0, 3.5f),
            Vault = In(1, 0, 3),
            FiringLine = In(2, 0, -4),
            FiringTargets = [In(2, -7, 4, 140), In(2, -3.5f, 5, 160), In(2, 5, 4.5f, 210)],
            SwitchLine = In(3, 0, -4),
            SwitchTargets = [In(3, -4, 2, 145), In(3, 3.5f, 3, 205), In(3, 6, 1, 230)],
            GrenadeLine = In(4, 0, -4.5f),
            GrenadeTargets = [In(4, 6, 3.5f, 215), In(4, 7.6f, 3.6f, 220), In(4, 7.4f, 2, 230)],
            StreakYard = In(5, 0, -2),
            Exit = In(5, 0, ExitSquare),
            Gates = [.. Lessons.Select((_, yard) => In(yard, 0, Yard / 2))],
        };
        // The seeds are read from the layout, so this has to follow its initializer.
        layout.Scenery.Root.Add(
            new NavigationSurface { MapName = Name, Seeds = [layout.Start.Position, layout.Exit.Position] });
        return layout;
    }

    /// <summary>
    /// Turns a place measured from the middle of a yard into one on the whole course, which is
    /// centred on Z = 0. In(2, 0, -4) gives 2.5 * 14 - 42 - 4 = -11.
    /// </summary>
    private static Spot In(int yard, float x, float z, float yaw = 0) =>
        new(x, ((yard + 0.5f) * Yard) - (Length / 2) + z, yaw);

    private static void Draw(Site site)
    {
        site.Atmosphere = new Atmosphere { GroundLight = new(0.56f, 0.56f, 0.5f), HazeEnd = 400 };
        site.Enclose(Width, Length);
        // The blend is earth at 0 and grass at 1, which makes a path with a ragged edge. Where the
        // noise is 0.5, earth ends 1.9 m from the centre line and full grass begins at 2.9 m.
        site.Body.Sheet(Grass, Width + 1, Length + 1, 1).Paint(at => Earth
            .LerpTo(Grass, MathF.Abs(at.X) - 3.4f + (Noise.Perlin(at.X / 3, at.Z / 3) * 3)).Mottled(at, 0.14f));
        site.Sides(Width + 0.3f, Length + 0.3f, (_, length) => site.PanelWall(Walls.Wall, Paints.Olive, length));
        // The order must match the yard numbers that Build passes to In, and the count must match
        // the 6 in Length.
        Action<Site>[] yards = [Muster, Hurdle, Range, Range, GrenadePit, Parade];
        foreach (var (index, furnish) in yards.Index())
        {
            using var _ = site.At(0, In(index, 0, 0).Position.Z);
            furnish(site);
            site.Row(2, 14, _ => site.Scatter(14, 1, 4.5f, () => site.Tuft(Grass.Shade(1.4f))));
            if (index < Lessons.Length)
            {
                // The sign names the lesson in the yard beyond: yard 0 gets "1 VAULT" on the gate
                // that leads to Hurdle. The last yard has the exit door instead.
                Gate(site, $"{index + 1} {Lessons[index]}");
            }
        }

        site.Far.Terrain(new(600), 30, (_, _) => -0.2f, at => Grass.Mottled(at, 0.15f, 35));
        site.Sides(Width + 12, Length + 12, (_, length) =>
            site.Row((int)(length / 6), 6, _ => site.Scatter(1, 0, 2.5f, site.FarPine)));
        site.Scatter(60, 52, 90, site.FarPine);
        site.Scatter(12, 160, 230, () => site.Peak(Color.Hex(0x55745A), Color.Hex(0x8A9096), 85, site.Between(45, 85)));
    }

    private static void Gate(Site site, string lesson)
    {
        // This nests in the scope of the yard, so the gate stands on the border with the next
        // yard, where Build puts the matching entry of Gates.
        using var _ = site.At(0, Yard / 2);
        site.Wall(Walls, "G", 7, 5.4f);
        site.Body.Box(Paints.Olive, new(0, 5.45f, 0.17f), new(7.4f, 0.2f, 0.8f), 0.04f);
        site.Sign(Paints.Olive, lesson, new(new Vector3(0, 4.75f, 0)), 0.55f);
        // Two panels of 8.5 m and the 7 m gateway fill the 24 m Width exactly, so a change to one
        // length needs a change to the others.
        site.Row(2, 15.5f, _ => site.PanelWall(Walls.Wall, Paints.Olive, 8.5f));
        // The two strokes meet at the end nearer the gate and form an arrowhead that points
        // through it.
        site.Line(Paints.Chalk, new(0, -0.8f), new(-0.7f, -1.6f), 0.22f);
        site.Line(Paints.Chalk, new(0, -0.8f), new(0.7f, -1.6f), 0.22f);
    }

    private static void Muster(Site site)
    {
        site.Lorry(Paints.Olive, Paints.Burlap, 8, 0.5f, 200);
        site.CrateStack(4.5f, 5.6f);
        site.Bay(Paints.Chalk, 0, 3.5f, 2, 2);
        site.Pine(-5, 5);
        using var _ = site.At(-9, -0.5f);
        var look = new Cladding(Paints.Olive, Paints.Concrete, Paints.Chalk, Paints.Timber) { IsRibbed = true };
        var size = new Vector3(5, 3.1f, 9);
        site.House(look, size, "s . s sxs");
        site.Gable(look, size, 1.3f);
    }

    private static void Hurdle(Site site)
    {
        site.RoadBlock(0, 0);
        site.Row(2, 13.6f, _ => site.Gabions(0, 0, 0, 8));
        site.Tyres(-4, -3);
        site.Tyres(-5.2f, -2.4f);
        site.Drums(Paints.Olive, 5, -2.5f, 20);
        site.Pine(9, 4);
    }

    private static void Range(Site site)
    {
        // Stations at local Z = -4 put the recruit a metre behind this line. Two yards share this
        // method, so a change here shows in both.
        site.Line(Paints.Signal, new(-2, -3), new(2, -3), 0.25f);
        site.Row(2, 7.4f, _ => site.Sandbags(0, -3));
        site.Row(2, 15.6f, _ => site.Gabions(0, 6.2f, 0, 6));
        site.Table(-8, -5.5f);
        site.Load(Paints.Olive, 8, -5.5f, 10);
        site.Breakable(BreakableDesign.Crate, -9.5f, 2, 20);
        site.Breakable(BreakableDesign.Crate, 9.5f, 3, -15);
    }

    private static void GrenadePit(Site site)
    {
        site.Line(Paints.Signal, new(-2, -3.5f), new(2, -3.5f), 0.25f);
        site.Sandbags(3.6f, -3.2f);
        site.CrateStack(-7, 2, 40);
        site.Pine(-9.5f, -3);
        // The pit is centred among the three GrenadeTargets, which stand within about 1.3 m of
        // this point. Move them together.
        using var _ = site.At(7, 2.8f);
        site.Blot(Paints.Timber, 3.6f);
        site.Gabions(0.5f, 3.3f, 0, 5);
        site.Gabions(4.2f, 0, 90, 4);
    }

    private static void Parade(Site site)
    {
        site.Bay(Paints.Chalk, 0, -1, 8, 8);
        site.Bay(Paints.Hazard, 0, ExitSquare, 2, 2);
        site.Generator(Paints.Olive, -9, 4, 20);
        site.Drums(Paints.Olive, 9.5f, 4.5f);
        using var _ = site.At(0, ExitDoor);
        site.Body.Box(Paints.Hazard, new(0, 1.9f, 0.1f), new(4.4f, 3.8f, 0.4f));
        site.Body.Ribs(Paints.Olive, new(0, 0, -0.12f), 4, 3.5f, 0.3f);
        site.Sign(Color.Hex(0x2E9A58), "EXIT", new(new Vector3(0, 4.2f, 0)), 0.55f);
    }
}
