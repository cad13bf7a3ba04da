/*
 * Tests the marks the HUD puts on the world: name plates, minimap blips, the damage arrow and
 * markers with their arrows at the screen's edge. Markers are judged by the number of vertices
 * drawn: more than the bare scene means that one is shown. The last two tests use no client, so no
 * match is started for them.
 */
using Skirmline.Art;

namespace Skirmline.Game.Tests;

public sealed class MarkTests : HudScenario
{
    [Fact]
    public void OnlyATeamMateHasAPlateAndABlipAndBothGoWithHim()
    {
        // Single also proves that Ben, the enemy, has no plate.
        var plate = Assert.Single(Ann.Read(() => UI.PoolManager.PlayerMarkerList.InUse));
        var (blip, map) = (Ann.CopyOf(Cat)!.MiniMapItem.cacheItem!, Ann.Read(() => UI.Minimap));
        Assert.False(Ann.CopyOf(Ben)!.MiniMapItem.cacheItem!.Node.IsSetActive);

        Move(Cat, 2, 6);
        Assert.Equal((true, true, "Cat"), (plate.Node.IsSetActive, plate.Near.IsSetActive, plate.PlayerName.Value));
        // Cat stands 2 to the right and 6 ahead, so the blip must lie at the same slope, 6 / 2 =
        // 3.
        Assert.Equal(3, blip.Rect.AnchorOffset.Y / blip.Rect.AnchorOffset.X, 0.4f);
        Assert.True(blip.Rect.AnchorOffset.Y > 0);

        Move(Cat, 0, 45);
        Assert.Equal((false, true), (plate.Near.IsSetActive, plate.Far.Node.IsSetActive));
        // At 45 ahead Cat is off the map, so her blip is held at the rim, half the compass size
        // and 0.5 from the middle.
        Assert.Equal((map.CompassSize / 2) + 0.5f, blip.Rect.AnchorOffset.Length(), 0.1f);

        // Ann turns her back, so the plate must go, while the blip moves to the lower half of the
        // map.
        Ann.Face(Beside(0, -5));
        Session.Run(1);
        Assert.False(plate.Node.IsSetActive);
        Assert.True(blip.Rect.AnchorOffset.Y < 0);

        Cat.Do(() => UI.LeftRoom(quit: true));
        Ann.WaitUntil(() => UI.PoolManager is { PlayerMarkerList.InUse.Count: 0, MMIconList.InUse.Count: 1 });
    }

    [Fact]
    public void TheDamageArrowTurnsToTheAttackerAndFades()
    {
        var indicator = Ann.Soldier.PDM.Indicator;
        var arrow = Ann.Read(() => UI.DamageIndicator.Node.Require<WidgetGroup>());
        // Each row gives a place to the right and ahead and the angle expected. The last lies 1 to
        // the right, because straight behind could come out as 180 or -180; it gives about 179.4,
        // within the tolerance of 2.
        foreach (var (right, ahead, degrees) in new[] { (0, 90, 0), (90, 0, 90), (-90, 0, -90), (1, -90, 180) })
        {
            Ann.Do(() => indicator.AttackFrom(Beside(right, ahead)));
            Session.Step();
            Assert.Equal(degrees, indicator.rotationOffset, 2f);
        }

        Assert.Equal(1, arrow.Opacity);
        Session.Run(3);
        // An attack from the world's origin must leave the faded arrow dark.
        Ann.Do(() => indicator.AttackFrom(Vector3.Zero));
        Session.Step();
        Assert.Equal(0, arrow.Opacity);
    }

    [Fact]
    public void AMarkerIsDrawnWhileEnabledFromItsFirstEnableAndInRangeAndGoesWithItsTarget()
    {
        var drawing = new DrawList();
        var markers = Ann.Read(() => UI.HUDM.Huds);
        // Counted before any marker exists; the later checks compare with this number.
        var bare = Vertices();
        var flag = Ann.Read(() => new Node("Flag") { Position = Beside(40, 0) });
        var marker = Ann.Read(() => HudMarks.Marker(flag, Icons.Flag, Color.White));
        Assert.True(Vertices() > bare);

        // The flag stands 40 away, so a limit of 30 hides it; zero means no limit.
        marker.HudInfo.HideOnLargeDistance = 30;
        Assert.Equal(bare, Vertices());
        marker.HudInfo.HideOnLargeDistance = 0;
        Ann.Do(() => marker.Enabled = false);
        Assert.Equal(bare, Vertices());

        // A shown marker whose target has gone is dropped as it is drawn.
        var gone = new nk_HudInfo { m_Icon = Icons.Flag.Texture, m_Target = flag };
        Ann.Do(() => UI.HUDM.CreateHud(gone));
        Ann.Do(() => flag.Destroy());
        Session.Step(2);
        Assert.Equal(bare, Vertices());
        Assert.DoesNotContain(gone, markers);

        // Enabling shows even a marker that waits to be looked at or that wakes hidden.
        var barrel = Ann.Read(() => new Node("Barrel") { Position = Beside(0, 20) });
        var info = new nk_HudInfo { m_Icon = Icons.Flame.Texture, ShowDynamically = true };
        // Both settings would keep the marker hidden by themselves, so it shows only because
        // enabling overrides them.
        Ann.Do(() => barrel.Add(new nk_Hud { HideIconAtStart = true, HudInfo = info }));
        Assert.True(Vertices() > bare);

        int Vertices()
        {
            drawing.Build(Ann.App);
            return drawing.Vertices.Length;
        }
    }

    [Fact]
    public void BeyondFiftyMetresAMarkerOnScreenReadsFiftyMetres()
    {
        var drawing = new DrawList();
        var flag = Ann.Read(() => new Node("Flag") { Position = Beside(0, 60) });
        Ann.Do(() => HudMarks.Marker(flag, Icons.Flag, Color.White));
        var far = Vertices();

        // "[50m]" has a glyph fewer than "[200m]" would have.
        Ann.Do(() => flag.Position = Beside(0, 200));
        // "[60m]" and "[50m]" have the same number of glyphs, so it is the flag at 200 that tells
        // a capped reading from a true one.
        Assert.Equal(far, Vertices());

        int Vertices()
        {
            drawing.Build(Ann.App);
            return drawing.Vertices.Length;
        }
    }

    /// <summary>
    /// The 30 is split between both sides, so x stays within 15 to 1265 and y within 15 to 705. In
    /// the last row the target lies (-400, -400) from the middle (640, 360); the top is met first,
    /// after 345, which gives (295, 15).
    /// </summary>
    [Theory]
    [InlineData(2000, 360, 1265, 360)]
    [InlineData(640, 2000, 640, 705)]
    [InlineData(240, -40, 295, 15)]
    public void AnArrowTouchesTheEdgeOnTheWayToItsTarget(float towardX, float towardY, float x, float y) =>
        Assert.Equal(new Vector2(x, y), nk_HudUtility.GetPivot(new(1280, 720), new(towardX, towardY), 30));

    [Fact]
    public void AnEmptyPoolGrowsAndHandsOutTheWidgetReturnedLast()
    {
        // Nodes need an app to live in, so the test sets one up although it never uses the
        // variable.
        using var test = new TestApp();
        // The pool starts with one widget, so the second Take already makes it grow.
        var pool = new WidgetPool<Image>(1, () => new Node("Widget").Add<Image>());
        var (first, second) = (pool.Take(), pool.Take());
        pool.Return(first);
        Assert.Equal((false, true), (first.Node.IsSetActive, second.Node.IsSetActive));
        Assert.Same(first, pool.Take());
        // Both earlier widgets are out again, so the pool has to build a third.
        Assert.DoesNotContain(pool.Take(), new[] { first, second });
    }

    /// <summary>
    /// The place is worked out from where Ann stands and looks at the moment of the call. The
    /// second that follows lets her copy of the client and its marks catch up.
    /// </summary>
    private void Move(Client client, float right, float ahead)
    {
        client.StandAt(Beside(right, ahead));
        Session.Run(1);
    }
}
