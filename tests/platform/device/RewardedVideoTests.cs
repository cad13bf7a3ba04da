/*
 * Plays a rewarded video by advancing its time by hand and compares the events it raises, in
 * order, with the expected list.
 */
namespace Skirmline.Device.Tests;

public sealed class RewardedVideoTests
{
    private readonly RewardedVideo video = new();
    private readonly List<string> heard = [];

    public RewardedVideoTests()
    {
        video.Loaded += () => heard.Add("loaded");
        video.FailedToLoad += _ => heard.Add("failed");
        video.Opening += () => heard.Add("opening");
        video.Rewarded += () => heard.Add("rewarded");
        video.Closed += () => heard.Add("closed");
    }

    /// <summary>
    /// Five seconds earn the reward and 4.75 do not. An empty unit fails to load, and showing it
    /// then raises nothing.
    /// </summary>
    [Theory]
    [InlineData("lobby", 4.75f, "loaded opening closed")]
    [InlineData("lobby", 5f, "loaded opening rewarded closed")]
    [InlineData("lobby", 20f, "loaded opening rewarded closed")]
    [InlineData("", 20f, "failed")]
    public void One_load_gives_one_showing_that_pays_once_if_watched_out(string unit, float watched, string expected)
    {
        video.Load(unit);
        Run(1);
        video.Show();
        Run(watched);
        video.Close();
        // A second Close, another Show and ten more seconds must add no event.
        video.Close();
        video.Show();
        Run(10);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    private void Run(float seconds)
    {
        // Quarters are exact in binary, so the steps add up to exactly 5 at the limit.
        for (float left = seconds; left > 0; left -= 0.25f)
        {
            video.Advance(0.25f);
        }
    }
}
