using Skirmline.Launcher;

namespace Skirmline.Playtest;

/// <summary>
/// A scripted player at the real window, whose frames come as fast as they can be drawn. The window's own mouse is not
/// passed on, for it would pull at his.
/// </summary>
internal sealed class WindowPlayer(GameHost game) : Person
{
    private float seconds = Session.Frame;
    private double now;

    public override string Name => "Ann";

    public override App App => game.App;

    /// <summary>Lets a pilot play for a while, and times the frames.</summary>
    public FrameTimes Play(Pilot pilot, float duration)
    {
        var times = new FrameTimes();
        for (var end = now + duration; now < end; times.Add(seconds))
        {
            pilot.Play(seconds);
            Step();
        }

        return times;
    }

    protected override void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            App.Step(seconds);
            App.Display.FrameRateLimit = 0;
            seconds = game.Window.Show(App);
            now += seconds;
        }
    }

    protected override bool RunUntil(Func<bool> condition, float patience)
    {
        for (var deadline = now + patience; !condition(); Step())
        {
            if (now >= deadline)
            {
                return false;
            }
        }

        return true;
    }
}
