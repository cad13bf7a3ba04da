using System.Diagnostics;

namespace Skirmline.Launcher.Tests;

/// <summary>The real program on a virtual screen of its own, and a person with eyes, keys and a mouse.</summary>
internal sealed class Desk : IDisposable
{
    private const double NewViewShare = 0.15;

    /// <summary>After this long without an answer, a person clicks again.</summary>
    private static readonly TimeSpan Hesitation = TimeSpan.FromSeconds(5);

    private static readonly string[] WayIn = ["OK", "Retry", "Play as guest"];

    private readonly DirectoryInfo pixels = Directory.CreateTempSubdirectory();
    private readonly Running screen;
    private readonly string display;
    private readonly Picture blank;

    public Desk(params string[] arguments)
        : this((Picture.Width, Picture.Height), arguments)
    {
    }

    /// <summary>On a screen of another size than the one that the pictures and landmarks are for.</summary>
    public Desk((int Width, int Height) screenSize, params string[] arguments)
    {
        var size = $"{screenSize.Width}x{screenSize.Height}x24";
        var options = $"-displayfd 1 -screen 0 {size} -nolisten tcp -noreset -fbdir";
        screen = new Running("Xvfb", [.. options.Split(' '), pixels.FullName]);
        display = ":" + screen.ReadAfter("");
        Do("mousemove 0 0");
        blank = Look();
        Program = Running.Skirmline(display, arguments);
    }

    public Running Program { get; }

    public Picture Look() => new(File.ReadAllBytes(Path.Combine(pixels.FullName, "Xvfb_screen0")));

    /// <summary>Waits for a screen's main button, which is known by its place and its colour.</summary>
    public void WaitToSee(string button) => WaitUntil(() => Sees(button), $"the button \"{button}\"");

    /// <summary>Waits for a screen's main button, doing something else each time it is not there yet.</summary>
    public void WaitToSee(string button, string meanwhile) => WaitUntil(
        () =>
        {
            var seen = Sees(button);
            if (!seen)
            {
                Do(meanwhile);
            }

            return seen;
        },
        $"the button \"{button}\"");

    /// <summary>Waits for a screen's main button, and clicks it until it goes.</summary>
    public void Press(string button)
    {
        WaitToSee(button);
        WaitUntil(() => IsAnswered(button), $"an answer to \"{button}\"");
    }

    /// <summary>Signs in as a guest, and again if a starved server takes too long, until a button shows.</summary>
    public void SignInAsFarAs(string button) => WaitUntil(
        () => WayIn.Where(Sees).All(IsAnswered) && Sees(button),
        $"the login to lead to \"{button}\"");

    /// <summary>Clicks where a control is, without looking.</summary>
    public void Click(string control)
    {
        var point = Landmarks.Of(control).Center;
        Do($"mousemove {(int)point.X} {Picture.Height - (int)point.Y} click 1");
    }

    /// <summary>Waits for a view and for the mouse to be captured, which puts the pointer in the middle.</summary>
    public void WaitForControl()
    {
        var middle = $"x:{Picture.Width / 2} y:{Picture.Height / 2} ";
        WaitUntil(() => Do("getmouselocation").StartsWith(middle), "the mouse to be captured");
        WaitUntil(() => Look().DifferenceFrom(blank) > NewViewShare, "a picture");
    }

    /// <summary>Waits for the game's window to lie at "X Y WIDTH HEIGHT" on the screen.</summary>
    public void WaitForWindowAt(string place)
    {
        var seen = "";
        WaitUntil(() => (seen = WindowPlace()) == place, $"the window at {place}, not at {seen},");
    }

    /// <summary>Does something again and again, until the view is plainly another.</summary>
    public void ChangeView(string deed)
    {
        var before = Look();
        WaitUntil(() => Do(deed) == "" && Look().DifferenceFrom(before) > NewViewShare, $"\"{deed}\" to show");
    }

    /// <summary>Works the keyboard or the mouse by an xdotool command, and gives what that prints.</summary>
    public string Do(string command)
    {
        using var hands = Process.Start(new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display },
        })!;
        return hands.StandardOutput.ReadToEnd();
    }

    public void Dispose()
    {
        Program.Dispose();

        // Killed outright, it would leave its socket behind.
        screen.Stop();
        screen.Dispose();
        pixels.Delete(recursive: true);
    }

    private string WindowPlace()
    {
        var geometry = Do("search --onlyvisible --name Skirmline getwindowgeometry --shell %1")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[^1]);
        return string.Join(' ', ((string[])["X", "Y", "WIDTH", "HEIGHT"]).Select(geometry.GetValueOrDefault));
    }

    private bool IsAnswered(string button)
    {
        Click(button);
        return Patience.Until(() => !Sees(button), limit: Hesitation);
    }

    private bool Sees(string button) => Look().HasAccentPlate(Landmarks.Of(button));

    private void WaitUntil(Func<bool> condition, string awaited) => Assert.True(
        Patience.Until(() => Program.HasExited || condition()) && !Program.HasExited,
        $"Waited in vain for {awaited}.\n{Program.Complaints}");
}
