/*
 * Takes a single new guest through the tutorial and checks its course, its exit and its pause
 * menu. Each test opens its own session, and Recruit plays the lessons, either to the end or up to
 * a given step from which the test goes on by hand.
 */
namespace Skirmline.Game.Tests;

public class TutorialTests
{
    [Fact]
    public void ANewPlayerIsLedThroughEveryLessonAndComesOutInTheLobby()
    {
        using var session = new Session();
        var ann = session.Launch("Ann");
        ann.BecomeGuest();

        new Recruit(ann).PlayUntil();

        ann.WaitForLobby();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2.5f)]
    public void ARecruitWhoWaitsAtTheExitDoorUnderItsMarkerIsLetOutThere(float aside)
    {
        using var session = new Session();
        var ann = session.Launch("Ann");
        ann.BecomeGuest();
        new Recruit(ann).PlayUntil(TutorialStep.Streak);
        // He is put short of the door and walks towards it for 2 seconds, so that he waits where
        // the door stops him, either in the middle or 2.5 to the side.
        ann.StandAt(new Vector3(aside, 0, 36));
        ann.Face(new Vector3(aside, 1.6f, 60));
        ann.Hold(2, Key.W);
        var feet = ann.Soldier.Node.Position;

        ann.Tap(Key.X);
        ann.WaitUntil(() => ann.Hub.CurrentTutorialInfo == TutorialStep.Done);
        var marker = ann.Read(() => Scene.FindNode("Waypoint")!.Position);
        // Height is left out, as the marker need not hang at foot level. The limit of 3 takes in
        // the case that stands 2.5 aside.
        Assert.InRange(Vector3.Distance(feet.Flat, marker.Flat), 0, 3);

        ann.WaitForLobby();
    }

    [Fact]
    public void NothingOpensTheScoreboardWhichWouldBeAnEmptyCoverWithNoWayBack()
    {
        using var session = new Session();
        var ann = session.Launch("Ann");
        ann.BecomeGuest();
        ann.WaitUntil(() => nk_GameManager.isAlive);
        session.Run(2);
        Assert.DoesNotContain("TAB", ann.VisibleTexts(), StringComparer.OrdinalIgnoreCase);

        ann.Tap(Key.Escape);

        ann.WaitUntil(() => ann.CanPress("Resume"));
        Assert.False(ann.CanPress("Scoreboard"));
    }
}
