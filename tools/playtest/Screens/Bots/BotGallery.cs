using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>Bots in a running match, each seen from beside it at the moment that its name tells.</summary>
internal sealed class BotGallery : Gallery
{
    private const float Patience = 300;

    private Client? player;

    public override IEnumerable<Shot> Shots() =>
    [
        new("bots/walking", studio =>
        {
            var session = studio.Keep(new Session());
            player = new DirectMatch(GameMode.FFA) { WithBots = true }.Start(session, "Ann")[0];
            studio.Show(player.App);
            player.Do(() => nk_GameManager.Instance.DestroyPlayer(true));
            player.Do(() => nk_UIReferences.Instance.PlayerUICanvas.Enabled = false);
            session.Run(3);
            Catch(bot => bot.Target != null);
        }),
        Shot.Then("bots/running", _ => Catch(bot => bot.AIAnim?.movementSpeed > 5.9f)),
        Shot.Then("bots/firing", _ => Catch(IsFiring)),
        Shot.Then("bots/firing-steeply", _ => Catch(bot => IsFiring(bot) && MathF.Abs(bot.AimPitch) > 12)),
    ];

    private static bool IsFiring(nk_AIShooterAgent bot) => bot.AIAnim?.m_animator.StateName(1) == "RifleFire";

    private void Catch(Predicate<nk_AIShooterAgent> isWanted)
    {
        var bots = player!.Read(() => nk_RoomMenu.Instance.RoomSetting.AIManager.AllBots);
        player.Session.RunUntil(() => bots.Exists(isWanted), Patience);
        player.Do(() =>
        {
            var (bot, camera) = ((bots.Find(isWanted) ?? bots[0]).Node, nk_GameManager.Instance.m_RoomCamera.Node);
            camera.Position = bot.ToWorldPoint(new Vector3(2.2f, 0.6f, -1.2f));
            camera.LookAt(bot.ToWorldPoint(new Vector3(0, 0.2f, 1)));
        });
    }
}
