/*
 * Runs interface animations on one widget node in a test app and checks values midway and at the
 * end. The constructor makes the node only after the app exists, and each test adds the components
 * it needs.
 */
namespace Skirmline.Game.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly Node node;

    public TweenTests() => node = new Node("Widget");

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_fade_in_loads_the_menu_only_if_it_is_left_to_finish()
    {
        test.App.Provide(new SceneLibrary(new SceneDefinition(SceneNames.MainMenu, () => { })));
        var fade = node.Add(new UIFadeAnim { Alpha = node.Add(new WidgetGroup()) });
        fade.PlayFadeIn(LoadLevel: true);
        test.Run(0.4f);
        fade.PlayFadeOut(0.5f);
        // By now 0.7 s have passed since the fade-in began, longer than the 0.6 s that suffice
        // below, so a load still pending would have shown.
        test.Run(0.3f);
        Assert.Equal((0, ""), (fade.Alpha.Opacity, Scene.Name));

        fade.PlayFadeIn(LoadLevel: true);
        test.Run(0.6f);
        Assert.Equal(SceneNames.MainMenu, Scene.Name);
    }

    [Fact]
    public void A_bar_runs_evenly_and_ends_exactly()
    {
        var slider = node.Add(new Slider { Max = 100 });
        node.Add(new UIBarAnim { m_Slider = slider }).PlayAnim(80, 20);
        Assert.Equal(20, slider.Value);
        test.Run(1);
        // From 20 to 80 at an even pace, one second reaches the midpoint of 50, so the whole run
        // takes two.
        Assert.Equal(50, slider.Value, tolerance: 1);
        test.Run(1.1f);
        Assert.Equal(80, slider.Value);
    }

    [Fact]
    public void Entrances_play_again_whenever_their_widget_is_shown()
    {
        var group = node.Add(new WidgetGroup());
        node.Add(new DelayFadeAnim { DelayID = 3, Alpha = group });
        node.Add(new UIScaleAnimator());
        node.Add(new UIPosAnim { StartPos = new(-100, 0), EndPos = new(10, 0) });
        test.Run(1);
        Assert.Equal((1, 1, 10), (group.Opacity, node.LocalScale.X, node.Widget.AnchorOffset.X));

        node.SetActive(false);
        node.SetActive(true);
        // No step has run since the widget was shown again, so showing it must itself set the
        // starting pose.
        Assert.True(node.LocalScale.X < 0.3f && node.Widget.AnchorOffset.X < -60);
        test.Run(0.25f);
        // The delayed fade is still waiting after 0.25 s, though it had finished within the first
        // second.
        Assert.Equal(0, group.Opacity);
    }
}
