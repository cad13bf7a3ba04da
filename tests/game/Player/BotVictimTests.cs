/*
 * Deals Ann a deadly hit in a bot's name and checks that the kill feed lists the bot as killer and
 * Ann as killed. The damage goes straight to her soldier, with the bots frozen beforehand.
 */
namespace Skirmline.Game.Tests;

public sealed class BotVictimTests
{
    [Fact]
    public void A_player_whom_a_bot_kills_is_listed_in_the_feed_under_the_bots_name()
    {
        using var session = new Session();
        var ann = new DirectMatch { WithBots = true }.Start(session, "Ann")[0];
        ann.FreezeBots();
        var bot = ann.BotOf(Team.Recon);
        session.Run(3);

        // The feed's killer name is expected to match mFrom.
        var shot = new nk_OnDamageInfo { mDamage = 500, mFrom = bot.AIName, mWeapon = "Kestrel" };
        ann.Do(() => ann.Soldier.PDM.GetDamage(shot, fromBot: true));
        session.Run(0.5f);

        var row = ann.Read(() => Scene.Find<nk_KillFeedUI>());
        Assert.NotNull(row);
        Assert.Equal((bot.AIName, "Ann"), ann.Read(() => (row.KillerText.Value, row.KilledText.Value)));
    }
}
