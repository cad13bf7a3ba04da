/*
 * Starts one guest in the tutorial, pictures the welcome, then plays on from lesson to lesson in
 * that same session, taking a picture at each.
 */
using Skirmline.Game;

namespace Skirmline.Playtest;

internal sealed class TutorialGallery : Gallery
{
    /// <summary>
    /// Kept in playing order, since each act goes on from the step where the last one stopped and
    /// does not start again.
    /// </summary>
    private static readonly (string Name, int Step)[] Lessons =
    [
        ("vault", TutorialStep.Vault), ("shoot", TutorialStep.Shoot), ("sidearm", TutorialStep.Sidearm),
        ("grenade", TutorialStep.Grenade), ("streak", TutorialStep.Streak), ("done", TutorialStep.Done),
    ];

    public override IEnumerable<Shot> Shots()
    {
        Client ann = null!;
        yield return new Shot("tutorial/welcome", studio =>
        {
            ann = studio.Keep(new Session()).Launch("Ann");
            studio.Show(ann.App);
            ann.BecomeGuest();
            ann.WaitToSee("Welcome, recruit");
            ann.Session.Run(2);
        });
        foreach (var (name, step) in Lessons)
        {
            yield return Shot.Then($"tutorial/{name}", _ =>
            {
                new Recruit(ann).PlayUntil(step);
                ann.Session.Run(0.6f);
            });
        }
    }
}
