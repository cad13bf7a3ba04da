/*
 * Takes pictures of the title, the lobby and the search for a match by driving one client through
 * them. The three sequences run in order, and a shot made with Then carries on from the screen
 * that the shot before it left. Those made with new Shot launch a fresh session and put its client
 * into ann. Departure launches nothing and starts from the quit question that ends Lobby.
 */
using Skirmline.Game;
using Skirmline.Scenes;
using VRK;

namespace Skirmline.Playtest;

/// <summary>One player's way from the title to a match.</summary>
internal sealed class FrontendGallery : Gallery
{
    private static readonly Vector2 Smallest = new(960, 540);
    private static readonly Vector2 Largest = new(2560, 1440);

    /// <summary>
    /// Null until login/title has run; login/update and lobby/main each replace it with the client
    /// of a new session.
    /// </summary>
    private Client ann = null!;

    /// <summary>
    /// Listing the shots presses nothing, as the actions wait inside them.
    /// </summary>
    public override IEnumerable<Shot> Shots() => [.. Login(), .. Lobby(), .. Departure()];

    private static Shot Then(string name, Action act) => Shot.Then(name, _ => act());

    private IEnumerable<Shot> Login()
    {
        yield return new Shot("login/title", studio =>
        {
            ann = studio.Keep(new Session()).Launch("Ann");
            studio.Show(ann.App);
            ann.WaitToSee("Play as guest");
        });
        // Presses nothing, so the same screen is taken again at another size.
        yield return Then("login/title-largest", () => { }) with { Size = Largest };
        yield return Then("login/register", () => Press("Register"));
        // No field has been filled in by now, and that is what brings up the error.
        yield return Then("login/error", () => Press("Create account"));
        yield return Then("login/recover", () => Press("OK", "Back", "Forgot your password?"));
        yield return Then("login/loading", () =>
        {
            Press("Back", "Play as guest");
            // Long enough for the loading screen to appear and short enough that it is still
            // there; the next shot runs on from here.
            ann.Session.Run(0.45f);
        });
        yield return Then("lobby/connecting", () => ann.Session.Run(1));
        yield return Then("lobby/name", () =>
        {
            ann.Type("Name", "A");
            Press("Confirm");
        });
        yield return new Shot("login/update", studio =>
        {
            // Title data without any entries makes the client ask for an update after it logs in.
            var unpublished = Catalogue.Title() with { TitleData = new Dictionary<string, string>() };
            ann = studio.Keep(new Session(title: unpublished)).Launch("Ann");
            studio.Show(ann.App);
            Press("Play as guest");
            ann.WaitToSee("Update required");
        });
    }

    private IEnumerable<Shot> Lobby()
    {
        yield return new Shot("lobby/main", studio =>
        {
            // The client before this one is held at the update screen, so the lobby needs a new
            // session.
            ann = studio.Keep(new Session()).LaunchIntoLobby("Annabel");
            studio.Show(ann.App);
        });
        yield return Then("lobby/main-smallest", () => { }) with { Size = Smallest };
        yield return Then("lobby/main-largest", () => { }) with { Size = Largest };
        yield return Then("lobby/options-game", () => Press("Options"));
        yield return Then("lobby/options-hud", () => Press("HUD"));
        yield return Then("lobby/options-graphics", () => Press("Graphics"));
        yield return Then("lobby/options-sound", () => Press("Sound"));
        yield return Then("lobby/profile", () =>
        {
            // The figures go in while the options still cover the lobby, so the profile already
            // has them when it opens.
            ann.Do(MakeVeteran);
            Press("Close", "Profile");
        });
        yield return Then("lobby/link", () => Press("Link e-mail"));
        yield return Then("lobby/rate", () =>
        {
            Press("Close", "Play");
            // The rating window is called up directly, as no control is pressed for it here.
            ann.Do(() => nk_Lobby.Instance.RateManager.Show());
            Press("Star 4");
        });
        // Never closes the rating window, which has to go before Quit can be pressed.
        yield return Then("lobby/quit", () => Press("Never", "Quit"));
    }

    private IEnumerable<Shot> Departure()
    {
        yield return Then("lobby/no-connection", () =>
        {
            // Answers the quit question left by lobby/quit; only then is the line cut, and the
            // notice has 30 seconds to appear.
            Press("Stay");
            ann.RelayLine.IsCut = true;
            ann.WaitToSee("No connection", seconds: 30);
        });
        yield return Then("lobby/searching", () =>
        {
            // The line has to be whole again before Retry, or the search could not start.
            ann.RelayLine.IsCut = false;
            Press("Retry");
            ann.SeekMatch(GameMode.CTF);
        });
        yield return Then("lobby/loading-map", () =>
        {
            // Waits until the loader is nearly opaque, so that the picture does not catch it
            // fading in.
            ann.WaitUntil(() => nk_SceneLoaderUtils.GetLoader()!.RootUI is { Node.IsActive: true, Opacity: > 0.95f });
        });
    }

    /// <summary>
    /// Gives the profile a long career to show. The numbers should agree with each other: 58 wins
    /// and 34 losses make the 92 games played.
    /// </summary>
    private static void MakeVeteran()
    {
        (DBManager.Kill, DBManager.Death, DBManager.Assist, DBManager.HeadShot) = (1482, 961, 377, 412);
        (DBManager.Win, DBManager.Lose, DBManager.GamePlayed, DBManager.Melee) = (58, 34, 92, 65);
        (DBManager.Score, DBManager.TotalTime) = (128_450, 51_300);
        nk_Lobby.Instance.UpdateProfile();
    }

    /// <summary>
    /// Presses the controls in the order given, so each must be on the screen that the one before
    /// it leads to.
    /// </summary>
    private void Press(params string[] controls) => Array.ForEach(controls, ann.Press);
}
