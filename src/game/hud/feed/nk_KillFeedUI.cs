/*
 * Fills a pooled row, keeps it up for a while, fades it out and hands it back to the pool. Chat
 * goes through Init as well, with an empty HowKill, which hides the weapon icon.
 */
namespace Skirmline.Game;

/// <summary>A row of the feed: a kill, or a line of chat.</summary>
public sealed class nk_KillFeedUI : Component
{
    private const float SecondsShown = 5;

    public Text KillerText { get; set; } = null!;

    public Text KilledText { get; set; } = null!;

    public Image WeaponIcon { get; set; } = null!;

    public WidgetGroup Alpha { get; set; } = null!;

    public nk_UIReferences UI { get; set; } = null!;

    public void Init(KillFeed feed)
    {
        (KillerText.Value, KillerText.Color) = (feed.Killer, feed.KillerColor);
        (KilledText.Value, KilledText.Color) = (feed.Killed, feed.KilledColor);
        WeaponIcon.Node.SetActive(!string.IsNullOrEmpty(feed.HowKill));
        WeaponIcon.Sprite = nk_GameData.Instance.GetWeaponIcon(feed.HowKill);
        // A countdown left from an earlier Init would otherwise despawn the row too soon.
        StopAllRoutines();
        StartRoutine(Hide(SecondsShown));
    }

    public void SetUp(string senderName, string Msg, Color PlayerNameColor) =>
        Init(new KillFeed(senderName, Msg, "", PlayerNameColor, Color.White));

    private IEnumerator<Wait> Hide(float time)
    {
        // The last fade left the opacity at zero or below, so a reused row must be made visible
        // again.
        Alpha.Opacity = 1;
        yield return Wait.Seconds(time);
        while (Alpha.Opacity > 0)
        {
            Alpha.Opacity -= Clock.Delta;
            yield return Wait.NextFrame;
        }

        UI.PoolManager.DespawnObject(this);
    }
}
