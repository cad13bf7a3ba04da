using System.Collections.Concurrent;
using System.Diagnostics;

namespace Skirmline.Launcher.Tests;

/// <summary>A process and what it has printed. Disposing it ends the process.</summary>
internal sealed class Running : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> complaints = [];

    public Running(string program, IEnumerable<string> arguments, string? display = null)
    {
        process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        })!;
        Collect(process.StandardOutput, output);
        Collect(process.StandardError, complaints);
    }

    public bool HasExited => process.HasExited;

    public string Complaints => string.Join('\n', complaints);

    public static Running Skirmline(string? display, params string[] arguments) =>
        new("dotnet", [typeof(Servers).Assembly.Location, .. arguments], display);

    /// <summary>Waits for a line of the standard output that begins so, and gives the rest of it.</summary>
    public string ReadAfter(string beginning)
    {
        string? line = null;
        Patience.Until(() => (line = output.FirstOrDefault(each => each.StartsWith(beginning))) is not null);
        Assert.True(line is not null, $"{process.StartInfo.FileName} never printed \"{beginning}\".\n{Complaints}");
        return line[beginning.Length..];
    }

    /// <summary>Asks it to stop, and expects it to do so in good order, with no error in its log.</summary>
    public void Stop()
    {
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        Assert.True(process.WaitForExit(Patience.Limit), "The program did not stop.");
        var hasErred = complaints.Any(line => line.StartsWith($"{LogLevel.Error}:"));
        Assert.True(process.ExitCode == 0 && !hasErred, $"Exit code {process.ExitCode}.\n{Complaints}");
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    // On a thread of its own, because tests that wait may be holding all those of the pool.
    private static void Collect(StreamReader stream, ConcurrentQueue<string> lines) => new Thread(() =>
    {
        while (stream.ReadLine() is { } line)
        {
            lines.Enqueue(line);
        }
    })
    { IsBackground = true }.Start();
}
