/*
 * Pictures the social pages in two runs, first with nobody known and then with a full clan and
 * friends list. Each run opens with a new Shot that starts its own session, and the Then shots
 * after it carry on from whatever page the previous act left open. The acts share the field ann,
 * which the opening act of each run sets, so the shots only work in the order listed. Populate
 * prepares the whole second run before its first picture.
 */
using Skirmline.Game;
using VRK;

namespace Skirmline.Playtest;

/// <summary>The friends, the clans and the leaderboard of a newcomer, and of a player who knows everybody.</summary>
internal sealed class SocialGallery : Gallery
{
    private const string Clan = "Night Owls";
    /// <summary>
    /// Made of the widest letter and used both as a player's name and as a clan's name, to strain
    /// the rows of either list.
    /// </summary>
    private const string LongestName = "WWWWWWWWWWWWWWWWWWWWWWWWW";

    private static readonly Vector2 Smallest = new(960, 540);
    private static readonly Vector2 Largest = new(2560, 1440);

    private static readonly string[] Crowd =
    [
        "Marlowe", "Quickdraw Quinn", "Ines", LongestName, "Tobiasz", "Red Heron", "Okoye", "Pixel", "Sunniva",
        "Dmitri", "Lefty", "Hanako", "Gravel", "Noor", "Old Tom", "Valeria", "Wren", "Yusuf", "Zero Hour", "Birgit",
    ];

    private Client ann = null!;

    /// <summary>
    /// Spreading the two runs only lists the shots. Their acts run later, which is why they read
    /// ann from a field and not from a value taken here.
    /// </summary>
    public override IEnumerable<Shot> Shots() => [.. Empty(), .. Full()];

    private static Shot Then(string name, Action act) => Shot.Then($"social/{name}", _ => act());

    private IEnumerable<Shot> Empty()
    {
        yield return new Shot("social/friends-empty", studio =>
        {
            ann = studio.Keep(new Session()).LaunchIntoLobby("Annabel");
            studio.Show(ann.App);
            ann.OpenPage("Friends");
        });
        yield return Then("leaderboard-empty", () => ann.OpenPage("Leaders"));
        yield return Then("clans-empty", () => ann.OpenPage("Clans"));
        yield return Then("clan-found", () => ann.Press("Found a clan"));
        yield return Then("clan-join", () => ann.ApplyToClan(Clan));
        yield return Then("clan-refused", () =>
        {
            // The founding price is paid in first, so a lack of gold is not what stops the name on
            // the next line.
            ann.Do(() => DBManager.IncreaseFunds(DBManager.Gold, ClanController.FoundingPrice));
            ann.FoundClan("[A]");
        });
    }

    private IEnumerable<Shot> Full()
    {
        yield return new Shot("social/clans", studio =>
        {
            Populate(studio.Keep(new Session()));
            studio.Show(ann.App);
            ann.OpenPage("Clans");
        });
        yield return Then("clan-members", () => ann.Press(Clan));
        yield return Then("clan-delete", () => ann.Press("Delete clan"));
        // Cancel answers the question that the delete shot left open, so the clan is still there
        // afterwards. The small size applies to this copy of the shot alone.
        yield return Then("clan-longest-smallest", () => ann.PressAndWait("Cancel", "My clans", LongestName)) with
        {
            Size = Smallest,
        };
        yield return Then("friends", () => ann.OpenPage("Friends"));
        yield return Then("leaderboard", () => ann.OpenPage("Leaders"));
        yield return Then("leaderboard-largest", () => { }) with { Size = Largest };
        yield return Then("player", () => ann.Press("Marlowe"));
        yield return Then("tag-in-match", () =>
        {
            ann.PressAndWait("Close", "Friends", "Join");
            ann.WaitUntil(() => Scene.Name != SceneNames.MainMenu);
            ann.Session.Run(2);
            ann.Deploy();
            ann.Session.Run(1);
            ann.Score(1);
            // Pressed and not released, so Tab is still down when the picture is taken.
            ann.App.Input.Press(Key.Tab);
            ann.Session.Run(1);
        });
    }

    private void Populate(Session session)
    {
        ann = session.LaunchIntoLobby("Annabel");
        ann.Do(() => DBManager.IncreaseFunds(DBManager.Gold, 3 * ClanController.FoundingPrice));
        // Both clans are founded before anybody applies, because the bystanders ask for this one
        // by name.
        ann.FoundClan(Clan, "We play late and we play fair. Everybody is welcome.");
        ann.FoundClan(LongestName, string.Concat(Enumerable.Repeat("<b>WIDE</b> words ", 9)));
        foreach (var (index, name) in Crowd.Index())
        {
            // Whole-number division gives falling scores: Marlowe 260000, Quickdraw Quinn 130000,
            // Ines 86666, and Birgit, the twentieth, 13000.
            new Bystander(session, name, score: 260_000 / (index + 1)).ApplyTo(Clan);
        }

        session.LaunchIntoLobby("Boris").JoinMatch(GameMode.TDM);
        session.LaunchIntoLobby("Cleo");
        ann.Do(() =>
        {
            DBManager.Score = 48_200;
            BackendManager.SavePlayerData();
            // The friends travel as one string with a bar between names, so no name may contain a
            // bar.
            BackendManager.UploadFriendsInfo(string.Join('|', [.. Crowd, "Boris", "Cleo"]));
            ClanController.UpdateClanScore(12_350);
        });
        session.Run(1);
        // Restart hands back the client to use from here on, so the field has to be replaced
        // before a later act touches it.
        ann = ann.Restart();
        ann.WaitForLobby();
    }
}
