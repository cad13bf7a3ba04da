/*
 * Turns kills and chat lines into rows from one shared pool; each row returns itself when its time
 * is up. The newest kill goes first and the newest chat line last, and a kind switched off in the
 * settings takes no row.
 */
namespace Skirmline.Game;

// Kills stack from the top of the feed, and chat gathers below them.
public sealed partial class nk_UIReferences
{
    public UIPoolManager PoolManager { get; set; } = null!;

    public void SetKillFeed(KillFeed feed)
    {
        if (m_Settings.KillLogSetting)
        {
            var row = PoolManager.EnableKillFeedItem();
            row.Init(feed);
            row.Node.MoveToFirst();
        }
    }

    public void SetChat(string senderName, string Msg, Color PlayerNameColor)
    {
        if (m_Settings.ChatLogSetting)
        {
            var row = PoolManager.EnableKillFeedItem();
            row.SetUp(senderName, Msg, PlayerNameColor);
            row.Node.MoveToLast();
        }
    }
}
