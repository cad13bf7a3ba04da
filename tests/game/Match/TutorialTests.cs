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
}
