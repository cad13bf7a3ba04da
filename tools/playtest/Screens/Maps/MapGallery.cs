using Skirmline.Art;

namespace Skirmline.Playtest;

internal sealed class MapGallery : Gallery
{
    private const float EyeHeight = 1.7f;
    private static readonly Viewpoint Above = new(new Vector3(0, 78, -22), new Vector3(0, 0, -3));

    private static readonly Dictionary<string, Spot[]> Strolls = new()
    {
        ["Harbour"] = [new(0, -15, -20), new(-27, -18, -15), new(21, -12, 35), new(20, -36, 20), new(-31, 20, 215), new(new(-12, 2.6f, -4), 60)],
    };

    public override IEnumerable<Shot> Shots() => Atlas.Maps.SelectMany(ShotsOf);

    private static IEnumerable<Shot> ShotsOf(MapDesign map)
    {
        var name = $"maps/{map.Name.ToLowerInvariant()}";
        yield return Shot.OfScene($"{name}-overview", () => Film(map.Build(new Node("Map")).Overview));
        yield return Shot.Then($"{name}-above", _ => Look(Above));
        foreach (var (index, spot) in Strolls[map.Name].Index())
        {
            yield return Shot.Then($"{name}-{index + 1}", _ => Look(EyesAt(spot)));
        }
    }

    private static Viewpoint EyesAt(Spot spot)
    {
        var eyes = spot.Position + (Vector3.Up * EyeHeight);
        return new Viewpoint(eyes, eyes + (spot.Rotation * new Vector3(0, 0.07f, 1)));
    }

    private static void Film(Viewpoint view, float fieldOfView = 60)
    {
        var node = new Node("Camera") { Tag = Camera.MainTag };
        node.Add(new Camera { FieldOfView = fieldOfView, FarClip = 600 });
        node.SetPose(view.Position, view.Rotation);
    }

    private static void Look(Viewpoint view) => Camera.Main!.Node.SetPose(view.Position, view.Rotation);
}
