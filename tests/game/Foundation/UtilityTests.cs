/*
 * Checks small helpers with worked values by direct calls, except that the quality test first
 * starts a TestApp, because the level is set on App.Current.
 */
namespace Skirmline.Game.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// One turn added to -400 gives -40. One turn taken from 725 leaves 365, which is still too
    /// much and is cut to 360.
    /// </summary>
    [Theory]
    [InlineData(-400, 90, -40)]
    [InlineData(725, 360, 360)]
    [InlineData(-120, 90, -90)]
    public void An_angle_loses_at_most_one_turn_before_it_is_clamped(float angle, float limit, float expected) =>
        Assert.Equal(expected, nk_UtilityHelper.ClampAngle(angle, -limit, limit));

    [Theory]
    [InlineData(3725, "01h:02m")]
    [InlineData(90000, "01h:00m")]
    public void A_duration_drops_seconds_and_days(float seconds, string expected) =>
        Assert.Equal(expected, nk_UtilityHelper.TimeFormat(seconds));

    [Fact]
    public void Levels_go_on_past_the_last_icon()
    {
        var levels = Catalogue.Levels();
        // One point short of 100 levels' worth is still level 99, whose score is the level's
        // threshold and not the points passed in.
        var level = levels.GetLevel((levels.ScorePerLevel * 100) - 1);
        Assert.Equal(new LevelInfo("Lv. 99", levels.ScorePerLevel * 99, levels.LevelIcons[^1]), level);
    }

    [Theory]
    [InlineData(70, 45)]
    [InlineData(-70, 330)]
    [InlineData(10, 10)]
    public void A_pitch_is_held_within_its_limits(float pitch, float expected)
    {
        var clamped = nk_TouchHelper.ClampRotationAroundXAxis(Quaternion.FromEuler(pitch, 0, 0), -30, 45);

        // The result is normalized before its angle is read, and Euler reports -30 degrees as 330.
        Assert.Equal(expected, Quaternion.Normalize(clamped).Euler.X, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(2, 0f)]
    [InlineData(3, 0.5f)]
    public void A_quality_level_changes_how_a_surface_shines_and_never_its_colour(int level, float gloss)
    {
        using var test = new TestApp();
        var red = new Material { Color = Color.Hex(0xC03020) };
        var renderer = new Node("Barrel").Add(new MeshRenderer(new Mesh(() => null!), red));
        App.Current.Display.Quality = level;
        var quality = new Node("Quality").Add<GameQualityManager>();
        // The entry's first surface is used at level 2 and its second at level 3.
        quality.HighQualityShader.Add(new([renderer], new(Gloss: 0), new(Gloss: 0.5f)));
        quality.Refresh();
        Assert.Equal(red with { Gloss = gloss }, renderer.Material);
    }
}
