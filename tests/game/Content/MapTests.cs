using Skirmline.Art;

namespace Skirmline.Game.Tests;

public sealed class MapTests : IDisposable
{
    private static readonly Vector3 Waist = Vector3.Up;
    private static readonly Vector3 Eyes = Vector3.Up * 1.8f;
    private readonly TestApp test = new();

    public static TheoryData<string> Maps => [.. Atlas.Maps.Select(map => map.Name)];

    public void Dispose() => test.Dispose();

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryPlaceHasRoomAndCanBeWalkedTo(string name)
    {
        var map = Build(name);
        Spot[] places =
        [
            .. map.Spawns, .. map.Stations, .. map.Podium.Places,
            map.South.Flag, map.North.Flag, map.South.BombSite, map.North.BombSite,
        ];

        Assert.All(places, place => AssertReached(map.South.Flag, place, room: 1));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void TheTeamsStartOutOfEachOthersSight(string name)
    {
        var map = Build(name);

        Assert.All(map.South.Spawns, south => Assert.DoesNotContain(
            map.North.Spawns, north => IsOpen(south.Position + Eyes, north.Position + Eyes)));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void AircraftAndCamerasHaveAClearWay(string name)
    {
        var map = Build(name);
        map.Scenery.Boundary.SetActive(false);

        Assert.All(map.StrikePoints, point => Assert.True(IsOpen(point + (Vector3.Up * 50), point + Waist)));
        Assert.All(map.HoverPoints, from => Assert.All(map.HoverPoints, to => Assert.True(from == to || IsOpen(from, to))));
        Assert.All(map.Podium.Places, place => Assert.True(IsOpen(map.Podium.Camera.Position, place.Position + Waist)));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void NoObstacleSetsARunnerDownInsideSomething(string name) => AssertCrossable(Build(name).Scenery);

    private static void AssertCrossable(Scenery scenery)
    {
        Assert.Contains(scenery.Obstacles, obstacle => obstacle.IsVault);
        foreach (var (node, _, rise, across) in scenery.Obstacles)
        {
            var size = node.Require<BoxCollider>().Size;
            foreach (var (aside, before) in new[] { (-0.5f, 1), (0.5f, 1), (-0.5f, 0.4f), (0.5f, 0.4f), (0, 0.7f) })
            {
                var feet = node.ToWorldPoint(new Vector3(aside * size.X, -size.Y / 2, (-size.Z / 2) - before));
                var landing = feet + (Vector3.Up * rise) + (node.Forward * across);
                Assert.True(HasRoom(landing + (Vector3.Up * 0.4f), 0.39f), $"Blocked at {landing}.");
            }
        }
    }

    private static void AssertReached(Spot from, Spot place, float room)
    {
        Assert.True(HasRoom(place.Position + (Vector3.Up * (room + 0.05f)), room), "Something stands too near.");
        Assert.True(Navigation.FindNearest(place.Position, 0.5f, out _), "No walkable ground.");
        Assert.True(Navigation.AreConnected(from.Position, place.Position), "No way there.");
    }

    private static bool IsOpen(Vector3 from, Vector3 to) => !Physics.Linecast(from, to, out _);

    private static bool HasRoom(Vector3 center, float radius) => Physics.OverlapSphere(center, radius).Count == 0;

    private MapLayout Build(string name)
    {
        var layout = Atlas.Named(name).Build(new Node("Map"));
        test.Run(0.1f);
        return layout;
    }
}
