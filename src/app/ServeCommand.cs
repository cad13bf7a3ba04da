/*
 * Offers the serve command, which keeps a backend and a relay running until it is asked to stop.
 * Create declares the options and checks the address; Run reads the deployment, starts the
 * servers, prints the line that players need and then sleeps. A stop signal sets an event that
 * wakes Run, which disposes the servers and returns 0. An address that does not parse, or a failed
 * start, is reported and gives exit code 1.
 */
using System.CommandLine;
using System.Net;
using Skirmline.Server.Backend;

namespace Skirmline.Launcher;

internal static class ServeCommand
{
    private const int DefaultPort = 7777;

    /// <summary>
    /// Must stay above Help: static fields are initialised in textual order, and Help reads the
    /// default limits from this one.
    /// </summary>
    private static readonly BackendLimits Limits = new();

    private static readonly string Help = $"""
        Runs the backend (TCP) and the relay (UDP) on one port. Environment variables set the rest:
          SKIRMLINE_PUBLIC_HOST   the name under which players reach this machine
          SKIRMLINE_DATABASE      a PostgreSQL connection string; else a file in the data folder
          SKIRMLINE_CERTIFICATE, SKIRMLINE_CERTIFICATE_PASSWORD
                                  a PKCS #12 file; else the server makes its own
          SKIRMLINE_SMTP_HOST, _PORT, _FROM, _USER, _PASSWORD
                                  for recovery mail; else it goes to the data folder
          SKIRMLINE_REGIONS       regions relayed elsewhere, as eu=host:port,asia=host:port
          SKIRMLINE_RELAY_SECRET  the same on every machine that relays for this backend
          SKIRMLINE_RELAY_ROOM_HISTORY
                                  bytes that a room keeps for later joiners (524288)
          SKIRMLINE_RELAY_JOIN_BACKLOG
                                  bytes that may still wait for a client who joins a room (65536)
          SKIRMLINE_RELAY_JOIN_BURST, _JOIN_SECONDS
                                  rooms that a client may join in a row (5), then one each so many seconds (2)
        Limits, as a count in a span of s, m, h or d:
          SKIRMLINE_LIMIT_PASSWORD_GUESSES  {Limits.PasswordGuesses,-6} wrong passwords for one account from one address
          SKIRMLINE_LIMIT_FAILED_LOGINS     {Limits.FailedLogins,-6} failed logins from one address
          SKIRMLINE_LIMIT_NEW_ACCOUNTS      {Limits.NewAccounts,-6} accounts made from one address
          SKIRMLINE_LIMIT_NEW_CLANS         {Limits.NewClans,-6} clans founded by one account
        """;

    public static Command Create()
    {
        var data = Shell.DataOption();
        var port = new Option<ushort>("--port")
        {
            Description = "The port; 0 takes any that is free.",
            HelpName = "N",
            DefaultValueFactory = _ => DefaultPort,
        };
        var listen = new Option<string>("--listen")
        {
            Description = "The address to listen on; 0.0.0.0 lets other machines in, over TLS.",
            HelpName = "IP",
            DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
        };
        var command = new Command("serve", Help) { data, port, listen };
        command.SetAction(given => IPAddress.TryParse(given.GetValue(listen), out var address)
            ? Run(Path.GetFullPath(given.GetRequiredValue(data)), new IPEndPoint(address, given.GetValue(port)))
            : Shell.Fail($"'{given.GetValue(listen)}' is not an IP address."));
        return command;
    }

    private static int Run(string dataFolder, IPEndPoint endPoint)
    {
        // The event and the signals exist before the servers start, so that a Ctrl+C during the
        // start is not lost: the event stays set, and the Wait below returns at once.
        using var stopAsked = new ManualResetEventSlim();
        using var signals = new StopSignals(stopAsked.Set);
        Servers servers;
        try
        {
            // GetResult rethrows the task's own exception, where Wait would wrap it in an
            // AggregateException and bury its message. FromEnvironment is called inside the try
            // too, so a malformed region list is reported in the same way.
            servers = Servers.StartAsync(dataFolder, endPoint, Deployment.FromEnvironment()).GetAwaiter().GetResult();
        }
        catch (Exception problem)
        {
            return Shell.Fail($"The server did not start: {problem.Message}");
        }

        // The servers are disposed while the signals are still registered, so a second Ctrl+C can
        // cut a slow shutdown short.
        using (servers)
        {
            Console.WriteLine("Serving until Ctrl+C. Players join with:");
            Console.WriteLine($"./play --server {servers.Address}");
            stopAsked.Wait();
        }

        return 0;
    }
}
