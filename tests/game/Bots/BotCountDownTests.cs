/*
 * Walks a bot by hand during the count-down and compares what two clients hear of it. Ann, first
 * to join, runs the bots, and Bob has copies. The bot is moved on every session step, while the
 * polled condition gathers what was heard.
 */
namespace Skirmline.Game.Tests;

public sealed class BotCountDownTests
{
    [Fact]
    public void Before_the_round_the_master_keeps_a_bot_silent_and_shows_only_its_friends_on_the_minimap()
    {
        using var session = new Session();
        var (ann, bob) = BotShortcuts.CountDownWithBots(session);
        var walker = ann.BotOf(Team.Recon);
        var copy = bob.Bots.Single(bot => bot.AIName == walker.AIName);
        var stride = ann.Read(() => walker.Node.Forward.Flat.Normalized) * 0.05f;
        session.Stepping += () => ann.Do(() => walker.Node.Position += stride);
        bool CountsDown() => ann.Read(() => nk_RoomMenu.Instance.RoomSetting.TimeManager.m_CurrentState)
            == RoundPhase.PreRoundCountdown;
        var (heardByAnn, heardByBob) = (false, false);

        // The flags are latched, since a footstep may sound only between other polls. A false
        // result means that the count-down outlasted the two seconds.
        var ran = session.RunUntil(() =>
        {
            heardByAnn |= ann.Read(() => walker.FootStepSource.IsPlaying);
            heardByBob |= bob.Read(() => copy.FootStepSource.IsPlaying);
            return !CountsDown();
        }, seconds: 2);

        Assert.False(ran);
        Assert.Equal((false, true), (heardByAnn, heardByBob));
        Assert.All(ann.Bots, bot => Assert.Equal(bot.isFriend, bot.MiniMapItem.cacheItem!.Node.IsSetActive));
    }
}
