/*
 * Pictures each map as a whole, from above and from eye height, and then the lobby and tutorial
 * sets. A shot made by OfScene builds its scene and calls Film to put a camera in it. The Then
 * shots that follow only move that camera with Look, so they must come straight after the scene
 * they belong to.
 */
using Skirmline.Art;

namespace Skirmline.Playtest;

internal sealed class MapGallery : Gallery
{
    private const float EyeHeight = 1.7f;
    private static readonly Viewpoint Above = new(new Vector3(0, 78, -22), new Vector3(0, 0, -3));

    /// <summary>
    /// Every map in the atlas needs an entry under its exact name, or the lookup in ShotsOf throws.
    /// An entry that opens with a vector gives its own height: at 2.6 the eyes end up at 4.3.
    /// </summary>
    private static readonly Dictionary<string, Spot[]> Strolls = new()
    {
        ["Harbour"] =
        [
            new(0, -15, -20), new(-27, -18, -15), new(21, -12, 35),
            new(27, -28, -15), new(-31, 20, 215), new(new(-12, 2.6f, -4), 60),
        ],
        ["Desert"] =
        [
            new(-7, -17, 25), new(31, -20, 0), new(-29, -14, 5),
            new(new(-16, 3.6f, -1), 85), new(15.5f, 0, 80), new(-5, -36, 45),
        ],
        ["Radar"] =
        [
            new(9, -20, -25), new(24, -21, 0), new(-24, -22, -15),
            new(new(7, 3.7f, 4), 80), new(-31, -9, 0), new(5, -5.5f, -70),
        ],
    };

    public override IEnumerable<Shot> Shots() =>
    [
        .. Atlas.Maps.SelectMany(ShotsOf),
        Shot.OfScene("maps/set-lobby", Lobby, seconds: 0.5f),
        Shot.OfScene("maps/set-tutorial", () => Film(TutorialCourse.Build(new Node("Course")).Overview)),
        Shot.Then("maps/set-tutorial-start", _ => Look(EyesAt(new Spot(0, -40)))),
        Shot.Then("maps/set-tutorial-range", _ => Look(EyesAt(new Spot(0, -12)))),
    ];

    private static IEnumerable<Shot> ShotsOf(MapDesign map)
    {
        var name = $"maps/{map.Name.ToLowerInvariant()}";
        yield return Shot.OfScene($"{name}-overview", () => Film(map.Build(new Node("Map")).Overview));
        yield return Shot.Then($"{name}-above", _ => Look(Above));
        foreach (var (index, spot) in Strolls[map.Name].Index())
        {
            // Numbered from one, so Harbour gives harbour-1 to harbour-6, and reordering the spots
            // renames the pictures.
            yield return Shot.Then($"{name}-{index + 1}", _ => Look(EyesAt(spot)));
        }
    }

    private static void Lobby()
    {
        var (soldier, camera, fieldOfView) = LobbyBackdrop.Build(new Node("Lobby"));
        // The figure and its shadow share one node, placed where the backdrop wants its soldier.
        var stand = new Node("Soldier") { Position = soldier.Position, Rotation = soldier.Rotation };
        stand.Add<BlobShadow>();
        ParadeGround.Arm(new SoldierFigure(stand, SoldierGraphs.Showcase), 0);
        Film(camera, fieldOfView);
    }

    public static Viewpoint EyesAt(Spot spot)
    {
        var eyes = spot.Position + (Vector3.Up * EyeHeight);
        // The second point is what the eyes look at. A rise of 0.07 over a distance of 1 tilts the
        // view up by about four degrees.
        return new Viewpoint(eyes, eyes + (spot.Rotation * new Vector3(0, 0.07f, 1)));
    }

    public static void Film(Viewpoint view, float fieldOfView = 60)
    {
        // The tag is what lets Look find this camera again through Camera.Main.
        var node = new Node("Camera") { Tag = Camera.MainTag };
        node.Add(new Camera { FieldOfView = fieldOfView, FarClip = 600 });
        node.SetPose(view.Position, view.Rotation);
    }

    private static void Look(Viewpoint view) => Camera.Main!.Node.SetPose(view.Position, view.Rotation);
}
