using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using Skirmline.Game;
using Skirmline.Relay;
using Skirmline.Server.Relay;

namespace Skirmline.Playtest;

/// <summary>The game's own servers, as <c>./play serve</c> runs them, in a process of their own on loopback.</summary>
internal sealed class ServeProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("skirmline-serve-");
    private readonly Process process;
    private readonly RelaySettings tickets = new(RandomNumberGenerator.GetHexString(64), GameInfo.Regions);

    /// <exception cref="IOException">The servers did not start.</exception>
    public ServeProcess(int port)
    {
        var start = new ProcessStartInfo(Play(), ["serve", "--port", $"{port}", "--data", data.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SKIRMLINE_RELAY_SECRET"] = tickets.TicketSecret },
        };
        process = Process.Start(start) ?? throw new IOException("./play did not start.");
        using var started = new ManualResetEventSlim();
        process.OutputDataReceived += (_, line) =>
        {
            // It tells how players join once it serves.
            if (line.Data?.StartsWith("./play", StringComparison.Ordinal) == true)
            {
                started.Set();
            }
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                Console.Error.WriteLine(text);
            }
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!started.Wait(Patience) || process.HasExited)
        {
            Dispose();
            throw new IOException($"The servers did not start on port {port}.");
        }

        Relay = new IPEndPoint(IPAddress.Loopback, port);
    }

    public IPEndPoint Relay { get; }

    public long ResidentBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    /// <summary>A ticket for a name, signed as the servers' own backend would sign it.</summary>
    public RegionAccess AccessFor(string name) => new LocalDirectory(tickets, $"{Relay}", name).AccessTo(null);

    /// <summary>The script that starts the game, in the checkout that this program was built from.</summary>
    private static string Play()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "play")))
            {
                return Path.Combine(folder.FullName, "play");
            }
        }

        throw new IOException("No ./play above this program.");
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        process.Dispose();
        data.Delete(recursive: true);
    }
}
