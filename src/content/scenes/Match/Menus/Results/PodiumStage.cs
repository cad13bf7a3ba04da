/*
 * Builds the winners' stage in the world, not on the canvas: a light, confetti and one armed
 * soldier on a pedestal for each place of the arena's podium. The stage stays hidden until it is
 * switched on, and its MVPManager, stored in parts.Menu, holds the figures in order of rank. Rank
 * is the index that ties medals, heights, pedestals and places together.
 */
namespace Skirmline.Scenes;

/// <summary>Three pedestals under falling confetti, which stand on the map once the match is over.</summary>
internal static class PodiumStage
{
    /// <summary>Gold, silver and bronze.</summary>
    public static readonly Color[] Medals = [Theme.Gold, Color.Hex(0xD5DEE8), Color.Hex(0xE0925A)];

    private static readonly float[] Heights = [0.5f, 0.36f, 0.26f];
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Medals and
    /// Heights. Zip stops at the shorter array, and a podium with more places than pedestals makes
    /// Place throw.
    /// </summary>
    private static readonly Mesh[] Pedestals = [.. Medals.Zip(Heights, Pedestal)];

    private static readonly ParticleStyle Confetti = new()
    {
        Material = new() { Unlit = true, TwoSided = true },
        Burst = 30,
        Rate = 12,
        Lifetime = (3.5f, 5),
        Speed = (0, 1.2f),
        Size = (0.025f, 0.05f),
        Spin = (-400, 400),
        Cone = 180,
        Box = new(6.5f, 0.6f, 2.5f),
        Gravity = 0.16f,
        Drag = 1.8f,
    };

    public static void Build(MatchParts parts)
    {
        var podium = parts.Arena.Podium;
        var stage = new Node("Podium").Hidden();
        stage.SetPose(podium.First.Position, podium.First.Rotation);
        stage.AddChild("Key light", new Vector3(0.8f, 2.6f, 2.4f))
            .Add(new PointLight { Color = Color.Hex(0xFFE9C8), Intensity = 0.45f, Range = 9 });
        // Three emitters share one style and differ in tint, so Burst and Rate count threefold: 90
        // and 36 in all.
        foreach (var color in (Color[])[Theme.Gold, Theme.Accent, Color.White])
        {
            stage.AddChild("Confetti", new Vector3(0, 3.3f, 0)).Add(new ParticleEmitter(Confetti) { Tint = color });
        }

        parts.Menu.m_MVPManager = stage.Add(new MVPManager
        {
            MVPPlayerList = [.. podium.Places.Select((spot, rank) => Place(stage, spot, rank))],
        });
    }

    private static MVPManager.MVP_Player Place(Node stage, Spot spot, int rank)
    {
        var place = stage.AddChild("Place");
        place.SetPose(spot.Position, spot.Rotation);
        place.Add(new MeshRenderer(Pedestals[rank], Material.Matte));
        // The soldier's feet go on top of the pedestal, so the winner is raised by 0.5 and the
        // third by 0.26.
        var body = place.AddChild("Soldier", Vector3.Up * Heights[rank]);
        var figure = new SoldierFigure(body, SoldierGraphs.Showcase);
        var gun = figure.Arm(Armoury.Weapons[0]).Node;
        return new(
            SoldierBody.AddOutfit(body, figure),
            body.Add(new EmoteAnim { m_Animator = figure.Animator, m_GunObject = gun }));
    }

    private static Mesh Pedestal(Color medal, float height) => Model.Mesh(m =>
    {
        const int Sides = 24;
        var stone = Color.Hex(0x26364A);
        // For a height of 0.5 the medal ring starts at 0.43 and the pale top runs from 0.48 to
        // 0.5. The height must stay above 0.16, or the rim falls below the foot's last step at
        // 0.09 and the profile folds back.
        var rim = height - 0.07f;
        m.Lathe(stone, Vector3.Zero, Vector3.Up, Sides, (0, 0.78f), (0.06f, 0.78f), (0.09f, 0.7f), (rim, 0.68f));
        m.Lathe(medal, Vector3.Up * rim, Vector3.Up, Sides, (0, 0.73f), (0.05f, 0.73f), (0.065f, 0.7f));
        m.Cylinder(stone.Shade(1.4f), Vector3.Up * (height - 0.02f), Vector3.Up * height, 0.62f, sides: Sides);
    });
}
