/*
 * Builds each map, and the tutorial course, in a bare test app and examines the geometry with
 * physics and navigation queries, without a match. HasRoom and IsOpen are the basic probes for
 * free space and a clear line. AssertReached joins them to a path search and then walks a real
 * capsule along the path, since a path on the navigation mesh may still be too tight for a
 * soldier. AssertCrossable tries the landings behind obstacles. Build must come first in each map
 * test, as the queries look at whatever stands in the app's world.
 */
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

        // One flag serves as the start for all places, so together these paths show that the
        // places can be reached from one another's side of the map.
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
        // With the boundary switched off, only the rest of the map can close a line.
        map.Scenery.Boundary.SetActive(false);

        Assert.All(map.StrikePoints, point => Assert.True(IsOpen(point + (Vector3.Up * 50), point + Waist)));
        // A point is not tested against itself; each other pair is cast in both directions.
        Assert.All(
            map.HoverPoints, from => Assert.All(map.HoverPoints, to => Assert.True(from == to || IsOpen(from, to))));
        Assert.All(map.Podium.Places, place => Assert.True(IsOpen(map.Podium.Camera.Position, place.Position + Waist)));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void NoObstacleSetsARunnerDownInsideSomething(string name) => AssertCrossable(Build(name).Scenery);

    [Theory]
    [MemberData(nameof(Maps))]
    public void WhoeverDropsToTheGroundCanWalkAway(string name)
    {
        var map = Build(name);
        // Runs from -79 to 79 and is halved below, which gives a grid from -39.5 to 39.5 in steps
        // of half a unit.
        var pockets =
            from x in Enumerable.Range(-79, 159)
            from z in Enumerable.Range(-79, 159)
            let feet = new Vector3(x, 0, z) / 2
            where HasRoom(feet + (Vector3.Up * 0.5f), 0.45f) && HasRoom(feet + Eyes, 0.45f)
            where !Navigation.FindNearest(feet, 1.5f, out _)
            select feet;

        // A pocket has room for a body at 0.5 and at eye height but no walkable ground within 1.5,
        // so whoever landed there would be stuck.
        Assert.Empty(pockets);
    }

    [Theory]
    [InlineData("Harbour", -4, 2.6f, 0)]
    [InlineData("Harbour", 38, 3, 3)]
    [InlineData("Desert", -19, 3.6f, 0)]
    [InlineData("Radar", 6, 3.7f, 0)]
    public void UpperLevelsAreReachedByStairs(string name, float x, float y, float z) =>
        AssertReached(Build(name).South.Flag, new Spot(new Vector3(x, y, z)), room: 0.4f);

    [Theory]
    [InlineData("Harbour", 34.4f, 8.6f)]
    [InlineData("Harbour", 26.3f, 9.35f)]
    [InlineData("Radar", -34, 8)]
    public void WhatFallsOnARoofStaysOnTopOfIt(string name, float x, float height)
    {
        Build(name);

        // Casting down from 12 finds the topmost surface first, so a roof without a collider would
        // show as a lower hit.
        Assert.True(Physics.CastLine(new Vector3(x, 12, 1), new Vector3(x, 0, 1), out var hit));
        Assert.Equal(height, hit.Point.Y, tolerance: 0.15);
    }

    [Fact]
    public void TheCourseIsWalkedFromEndToEndWithOneVault()
    {
        var course = TutorialCourse.Build(new Node("Course"));
        test.Run(0.1f);
        Spot[] beyondTheWall =
        [
            course.FiringLine, course.SwitchLine, course.GrenadeLine, course.StreakYard, course.Exit,
            .. course.FiringTargets, .. course.SwitchTargets, .. course.GrenadeTargets,
        ];

        AssertReached(course.Start, course.Move, room: 1);
        // Walking alone must not lead past the wall. The start therefore reaches only the first
        // place, and the later ones are measured from the vault.
        Assert.False(Navigation.AreConnected(course.Start.Position, course.Vault.Position));
        AssertCrossable(course.Scenery);
        Assert.All(beyondTheWall, place => AssertReached(course.Vault, place, room: 0.5f));
    }

    private static void AssertCrossable(Scenery scenery)
    {
        // Demands at least one vault, so the loop below cannot pass on an empty list.
        Assert.Contains(scenery.Obstacles, obstacle => obstacle.IsVault);
        foreach (var (node, _, rise, across) in scenery.Obstacles)
        {
            var size = node.Require<BoxCollider>().Size;
            // Take-offs at both edges and the middle of the obstacle. The first number is a share
            // of its width, the second a distance before its near face.
            foreach (var (aside, before) in new[] { (-0.5f, 1), (0.5f, 1), (-0.5f, 0.4f), (0.5f, 0.4f), (0, 0.7f) })
            {
                // In the obstacle's own space the bottom is half its height down. With a depth of
                // 1 and a take-off 0.4 before it, Z is -0.5 - 0.4 = -0.9.
                var feet = node.ToWorldPoint(new Vector3(aside * size.X, -size.Y / 2, (-size.Z / 2) - before));
                var landing = feet + (Vector3.Up * rise) + (node.Forward * across);
                // The sphere's lowest point lies 0.01 above the landing, so the ground itself does
                // not count as a blockage.
                Assert.True(HasRoom(landing + (Vector3.Up * 0.4f), 0.39f), $"Blocked at {landing}.");
            }
        }
    }

    private static void AssertReached(Spot from, Spot place, float room)
    {
        // The extra 0.05 lifts the sphere off the floor: a room of 1 tests the space from 0.05 to
        // 2.05 above the place.
        Assert.True(HasRoom(place.Position + (Vector3.Up * (room + 0.05f)), room), "Something stands too near.");
        Assert.True(Navigation.FindNearest(place.Position, 0.5f, out _), "No walkable ground.");
        var corners = new List<Vector3>();
        Assert.True(Navigation.FindPath(from.Position, place.Position, corners), "No way there.");
        AssertASoldierCanFollow(corners);
    }

    private static void AssertASoldierCanFollow(List<Vector3> corners)
    {
        const float Stride = 0.1f;
        // Half the capsule's height of 2 plus 0.05, so that it does not start inside the ground.
        var node = new Node("Soldier") { Position = corners[0] + (Waist * 1.05f) };
        var soldier = node.Add(new CapsuleController { Radius = 0.4f, Height = 2, StepHeight = 0.4f });
        foreach (var corner in corners)
        {
            // Allows twice the strides of a straight walk and ten more, so a stuck soldier ends
            // the loop: 5 units give 5 * 2 / 0.1 + 10 = 110.
            var strides = (Ahead().Length() * 2 / Stride) + 10;
            for (var i = 0; i < strides && Ahead().Length() > 0.25f; i++)
            {
                // The downward part holds the soldier to the ground on slopes and stairs, as
                // nothing else pulls him down here.
                soldier.Move((Ahead().Normalized - Vector3.Up) * Stride);
            }

            Assert.True(Ahead().Length() < 0.5f, $"Stuck at {soldier.SimulatedPosition} on the way to {corner}.");

            // Measured afresh at each call and without height, so steps up or down do not count as
            // distance left to go.
            Vector3 Ahead() => (corner - soldier.SimulatedPosition) with { Y = 0 };
        }

        // Takes the capsule out of the world, or it would stand in the way of the next place's
        // HasRoom.
        node.SetActive(false);
    }

    private static bool IsOpen(Vector3 from, Vector3 to) => !Physics.CastLine(from, to, out _);

    private static bool HasRoom(Vector3 center, float radius) => Physics.FindInSphere(center, radius).Count == 0;

    private MapLayout Build(string name)
    {
        var layout = Atlas.Named(name).Build(new Node("Map"));
        // Gives the new map a moment of simulation before the caller queries it.
        test.Run(0.1f);
        return layout;
    }
}
