/*
 * Pictures bots by running a match until one of them does what the shot is about, then placing the
 * room camera beside it. The order of the shots matters: the first starts the match and the rest
 * go on in the same session, with a latecomer's view from copy-running on. Watch sets the client
 * that Catch then reads and whose camera it moves.
 */
using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>
/// Bots in a running match, each seen from beside it at the moment that its name tells: on the master, and then as the
/// copies that a late joiner sees.
/// </summary>
internal sealed class BotGallery : Gallery
{
    private const float Patience = 300;

    private static readonly DirectMatch Match = new(GameMode.FFA) { WithBots = true };

    /// <summary>
    /// Null until the first shot has called Watch, so no other shot can come before that one.
    /// </summary>
    private Client? player;

    public override IEnumerable<Shot> Shots() =>
    [
        new("bots/walking", studio =>
        {
            Watch(studio, Match.Start(studio.Keep(new Session()), "Ann")[0]);
            Catch(bot => bot.Target != null);
        }),
        Shot.Then("bots/running", _ => Catch(IsRunning)),
        Shot.Then("bots/firing", _ => Catch(IsFiring)),
        Shot.Then("bots/firing-steeply", _ => Catch(bot => IsFiring(bot) && MathF.Abs(bot.LookTarget.Forward.Y) > 0.2f)),
        Shot.Then("bots/copy-running", studio =>
        {
            // Bob joins the session that is already running, so his app shows the same bots as
            // copies.
            var latecomer = Match.Join(player!.Session, "Bob");
            latecomer.Deploy();
            Watch(studio, latecomer);
            Catch(IsRunning);
        }),
        Shot.Then("bots/copy-firing", _ => Catch(IsFiring)),
        Shot.Then("bots/copy-fallen", _ =>
        {
            Catch(bot => bot.death);
            // Gives the fallen bot time to come to rest before the picture.
            player!.Session.Run(1.5f);
        }),
    ];

    /// <summary>
    /// A bot without an AIAnim compares as null and so counts as not running.
    /// </summary>
    private static bool IsRunning(nk_AIShooterAgent bot) => bot.AIAnim?.movementSpeed > 5.9f;

    private static bool IsFiring(nk_AIShooterAgent bot) => bot.AIAnim?.m_animator.StateName(1) == "RifleFire";

    private void Watch(Studio studio, Client client)
    {
        player = client;
        studio.Show(player.App);
        // The client's own player and its HUD are taken away, and the match runs on for 3 seconds
        // before anything is looked for.
        player.Do(() => nk_GameManager.Instance.DestroyPlayer(true));
        player.Do(() => nk_UIReferences.Instance!.PlayerUICanvas.Enabled = false);
        player.Session.Run(3);
    }

    private void Catch(Predicate<nk_AIShooterAgent> isWanted)
    {
        // Looked up anew at each call, since bots can come and go while the match runs.
        List<nk_AIShooterAgent> Bots() => player!.Read(() => Scene.FindAll<nk_AIShooterAgent>());

        player!.Session.RunUntil(() => Bots().Exists(isWanted), Patience);
        // Falls back on the first bot if none fits any more; there must be at least one.
        var bot = (Bots().Find(isWanted) ?? Bots()[0]).Node;
        player.Do(() =>
        {
            var camera = nk_GameManager.Instance.m_RoomCamera.Node;
            // Both points are in the bot's own space, so the camera keeps the same angle to it
            // whichever way it faces.
            camera.Position = bot.ToWorldPoint(new Vector3(2.2f, 0.6f, -1.2f));
            camera.LookAt(bot.ToWorldPoint(new Vector3(0, 0.2f, 1)));
        });
    }
}
