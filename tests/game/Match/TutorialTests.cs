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
