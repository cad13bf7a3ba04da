/*
 * Checks what shots, knife strokes, bursts and spent cases leave behind on the range. Each test
 * starts from the loaded scene that RangeTest prepares, acts through a key or a direct call to
 * Damage, lets game time pass, and then looks up nodes by name or type to read the outcome.
 */
namespace Skirmline.Sandbox.Tests;

public sealed class HitTests : RangeTest
{
    /// <summary>
    /// An untagged target answers with the Concrete impact, so a surface without a tag still shows
    /// a mark.
    /// </summary>
    [Theory]
    [InlineData(RangeSurface.Plain, Node.Untagged, "Concrete")]
    [InlineData(RangeSurface.Concrete, Tags.Concrete, "Concrete")]
    [InlineData(RangeSurface.Dirt, Tags.Dirt, "Dirt")]
    [InlineData(RangeSurface.Metal, Tags.Metal, "Metal")]
    [InlineData(RangeSurface.Flesh, Tags.Flesh, "Flesh")]
    [InlineData(RangeSurface.Wood, Tags.Wood, "Wood")]
    [InlineData(RangeSurface.Water, Tags.Water, "Water")]
    [InlineData(RangeSurface.Glass, Tags.Glass, "Glass")]
    [InlineData(RangeSurface.Foam, Tags.NoDecal, "Unmarked")]
    public void EachLaneAnswersWithItsOwnImpact(RangeSurface lane, string tag, string effect)
    {
        StandAt(FiringRange.TargetOf(lane) + (Vector3.Back * 2), pitch: -14);
        Tap(Key.MouseLeft);
        var impact = Assert.Single(Named($"{effect} impact"));
        Assert.Equal(tag, impact.Parent!.Tag);
        // The impact's up axis has to point out of the target, back towards the shooter.
        Assert.True(impact.Up.AngleTo(Vector3.Back) < 1);
    }

    [Theory]
    [InlineData(2.5f, 50)]
    [InlineData(3.6f, 100)]
    public void TheKnifeReachesThreeMetres(float distance, float hitpoints)
    {
        Draw<knifeWeapon>();
        var wall = new Node("Wall") { Position = Player.Node.Position + (Vector3.Forward * distance) };
        wall.Add(new BoxCollider { Size = new(4, 6, 0.1f) });
        // The explosive is a child of the wall, so a stroke that meets the wall's collider can
        // cost it hitpoints: 100 become 50 within reach and stay 100 beyond it.
        var victim = wall.Add(new explosive());
        Tap(Key.MouseLeft, 0.4f);
        Assert.Equal(hitpoints, victim.hitpoints);
    }

    [Fact]
    public void OneDrumSetsOffTheWholeChain()
    {
        var drums = Scene.FindAll<explosive>();
        drums[0].Damage(60);
        // 60 damage leaves the drum standing. The next 40 make up its 100, and the other drums get
        // three seconds to follow.
        Run(0.5f);
        Assert.Empty(Named("Burst drum"));
        drums[0].Damage(40);
        Run(3);
        Assert.Equal(drums.Count, Named("Burst drum").Count);
    }

    [Fact]
    public void ACaseFliesToTheRightAndIsOutOfTheWayOnceItHasLanded()
    {
        Tap(Key.MouseLeft, 1.5f);
        var spent = Scene.Find<shell>()!.Node;
        Assert.Equal(Layers.Litter, spent.Layer);
        Assert.True(spent.Position.X > Player.Node.Position.X + 0.5f);
    }
}
