/*
 * Drives the built program end to end through a Desk, which gives it a virtual screen and feeds it
 * xdotool input. People get a folder of their own below one temporary directory, and a later Desk
 * or SocketClient on the same folder plays the same guest, which shows what was kept. Verdicts
 * come from pixels, window geometry, exit code and log.
 */
using Skirmline.Backend;
using Skirmline.Game;
using VRK;

namespace Skirmline.Launcher.Tests;

/// <summary>The program as it is shipped, in processes of its own, worked by real key and mouse events.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// Moves the pointer 60 pixels right. ChangeView repeats it until enough of the picture
    /// differs, so one step need not suffice.
    /// </summary>
    private const string Turn = "mousemove_relative 60 0";

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();

    public void Dispose() => data.Delete(recursive: true);

    [WindowFact]
    public async Task A_stranger_gets_from_the_login_screen_into_the_tutorial_and_next_time_into_a_match()
    {
        using (var first = new Desk("--data", Folder("Ann")))
        {
            first.SignInAsFarAs("Confirm");
            first.Do("key A n n Return");
            first.WaitForControl();
            first.Do("key Escape");
            first.Press("Resume");
            first.ChangeView(Turn);
            first.Program.Stop();
        }

        // The name was typed by key, so it is read back through a client without a window. The
        // first program has stopped by now, as these servers work on the same folder.
        await ServersTests.Play(Folder("Ann"), _ => Assert.Equal("Ann", BackendManager.username));

        using var second = new Desk("--data", Folder("Ann"));
        EnterMatch(second);
        second.Program.Stop();
    }

    [WindowFact]
    public void The_range_opens_and_answers_to_keys_and_mouse()
    {
        using var desk = new Desk("sandbox");
        desk.WaitForControl();
        desk.ChangeView(Turn);
        // The key stays down after this returns, until the keyup below.
        desk.ChangeView("keydown w");
        desk.Do("keyup w click 1");
        desk.Program.Stop();
    }

    [WindowFact]
    public void Two_games_meet_in_one_room_of_a_server_and_both_notice_its_death()
    {
        // Port 0 lets the system choose a free one, so the address has to be read from what the
        // server prints.
        using var server = Running.Skirmline(display: null, "serve", "--data", Folder("Server"), "--port", "0");
        var address = server.ReadAfter("./play --server ");
        using var ann = SitDown("Ann", address);
        using var bob = SitDown("Bob", address);
        Desk[] both = [ann, bob];

        Array.ForEach(both, EnterMatch);
        SocketClient.Run(Folder("Cyd"), BackendAddress.Parse(address), onlooker =>
        {
            onlooker.TakeName("Cyd");
            onlooker.Connect();
            // Two players without a room would also give one distinct name, an empty one, hence
            // both assertions.
            Assert.NotEmpty(Assert.Single(onlooker.RoomsOf("Ann", "Bob").Distinct()));
        });

        // Killed, not stopped, so the server gets no chance to say goodbye to the games.
        server.Kill();

        // Back in the lobby, each is offered the video first.
        Array.ForEach(both, desk => desk.WaitToSee("Retry", meanwhile: "key Escape"));
        Array.ForEach(both, desk => desk.Program.Stop());
    }

    [WindowFact]
    public void The_window_fits_a_small_screen_fills_it_on_F11_and_opens_next_time_where_it_was_left()
    {
        var small = (960, 540);
        using (var first = new Desk(small, "--data", Folder("Ann")))
        {
            first.WaitForWindowAt("0 0 960 540");
            // One xdotool chain: %1 is the window that the search found, and --sync waits for each
            // change to take effect.
            first.Do("search --onlyvisible --name Skirmline windowsize --sync %1 700 400 windowmove --sync %1 100 80");
            first.WaitForWindowAt("100 80 700 400");
            first.Do("key F11");
            first.WaitForWindowAt("0 0 960 540");
            first.Do("key F11");
            first.WaitForWindowAt("100 80 700 400");
            // Left filling the screen on purpose: the next start must bring back 700 by 400 at
            // 100, 80, not the full 960 by 540.
            first.Do("key F11");
            first.WaitForWindowAt("0 0 960 540");
            first.Program.Stop();
        }

        using var second = new Desk(small, "--data", Folder("Ann"));
        second.WaitForWindowAt("100 80 700 400");
        second.Do("key F11");
        second.WaitForWindowAt("0 0 960 540");
        second.Program.Stop();
    }

    /// <summary>
    /// Clicking the mode without looking works because the login has already waited for "Find
    /// match", which is on the same screen. The turn at the end proves that the player has control.
    /// </summary>
    private static void EnterMatch(Desk desk)
    {
        desk.SignInAsFarAs("Find match");
        desk.Click(GameMode.TDM.GetName());
        desk.Do("key Return");
        desk.Press("Deploy");
        desk.ChangeView(Turn);
    }

    /// <summary>Starts the game of someone who has a name already, and so is spared the tutorial.</summary>
    private Desk SitDown(string name, string server)
    {
        // Run closes its client before the Desk starts, and the shared folder makes both the same
        // guest.
        SocketClient.Run(Folder(name), BackendAddress.Parse(server), client => client.TakeName(name));
        return new Desk("--data", Folder(name), "--server", server);
    }

    private string Folder(string owner) => Path.Combine(data.FullName, owner);
}
