using System.Diagnostics;
using System.Net;
using Skirmline.Relay;

namespace Skirmline.Playtest;

/// <summary>
/// One address joins and leaves a room full of buffered calls, over and over, on many connections at once, while two
/// players in another room call each other back and forth.
/// </summary>
internal sealed class JoinFlood(ServeProcess servers)
{
    public const int Members = 15;
    public const int CallsOfAMember = 17;
    public const int Raiders = 30;
    public const int Waves = 3;
    public const int JoinsOfARaider = 20;

    private const string Crowd = "Crowd";
    private const int CallBytes = RelayLimits.CallArgumentBytes;
    private const double PingSeconds = 0.01;
    private const double WaveSeconds = 2;
    private const double SettleSeconds = 3;
    private const double CalmSeconds = 1;
    private const double SampleSeconds = 0.02;

    private static readonly IPAddress Quiet = IPAddress.Parse("127.0.0.2");
    private static readonly IPAddress Raiding = IPAddress.Parse("127.0.0.3");
    private static readonly int Board = ViewIds.OfScene(0, claimable: false);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<(double At, double Ms)> roundTrips = [];
    private readonly Dictionary<string, int> raidersDropped = [];
    private volatile bool isOver;
    private long peakBytes;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <param name="calls">The buffered calls of each member, of the largest size: as many as his share holds.</param>
    public Figures Run(int calls)
    {
        var pinger = new Thread(Ping) { Name = "Quiet room" };
        pinger.Start();
        var members = Enumerable.Range(0, Members).Select(number => Member(number)).ToList();
        var crowd = members[0].Send(new CreateRoom(Crowd, RelayLimits.RoomPlayers, Open(), []));
        Require(PumpUntil(members, () => crowd.Room is not null), "The crowd's room was not made.");
        members.Skip(1).ToList().ForEach(member => member.Send(new JoinRoom(Crowd)));
        Require(PumpUntil(members, () => members.All(member => member.Room is not null)), "The crowd did not come in.");
        PumpFor(members, 1);
        foreach (var member in members)
        {
            for (var call = 0; call < calls; call++)
            {
                member.Send(new Invocation(Board, 1, new Route(Audience.AllBuffered), new byte[CallBytes]));
            }
        }

        PumpFor(members, SettleSeconds);
        var calmFrom = Now;
        PumpFor(members, CalmSeconds);
        var (baseline, attackFrom) = (servers.ResidentBytes, Now);
        peakBytes = baseline;
        for (var wave = 0; wave < Waves; wave++)
        {
            Raid(members, wave);
        }

        PumpFor(members, SettleSeconds);
        (isOver, var membersLeft) = (true, members.Count(member => member.IsOpen));
        pinger.Join();
        members.ForEach(member => member.Dispose());
        return new Figures(
            BaselineMiB: Mebibytes(baseline),
            GrowthMiB: Mebibytes(peakBytes - baseline),
            WorstRoundTripBeforeMs: WorstRoundTrip(calmFrom, attackFrom),
            WorstRoundTripDuringMs: WorstRoundTrip(attackFrom, Now),
            RoundTrips: roundTrips.Count(trip => trip.At >= attackFrom),
            MembersLeft: membersLeft,
            RaidersDropped: raidersDropped);
    }

    private static PropertyTable Open() => new() { [RoomFlags.Open] = true };

    private static double Mebibytes(long bytes) => Math.Round(bytes / 1024.0 / 1024, 1);

    private static void Require(bool condition, string failure)
    {
        if (!condition)
        {
            throw new InvalidOperationException(failure);
        }
    }

    private double WorstRoundTrip(double from, double until) => Math.Round(
        roundTrips.Where(trip => trip.At >= from && trip.At < until).Select(trip => trip.Ms).DefaultIfEmpty().Max(), 1);

    private RawClient Member(int number) =>
        new(IPAddress.Parse($"127.0.0.{10 + number}"), servers.Relay, servers.AccessFor($"Member {number}"));

    private void Raid(List<RawClient> members, int wave)
    {
        var raiders = Enumerable.Range(0, Raiders)
            .Select(number => new RawClient(Raiding, servers.Relay, servers.AccessFor($"Raider {wave} {number}")))
            .ToList();
        PumpUntil([.. members, .. raiders], () => raiders.All(raider => raider.IsOpen || raider.ClosedBy is not null));
        foreach (var raider in raiders)
        {
            for (var join = 0; join < JoinsOfARaider; join++)
            {
                raider.Send(new JoinRoom(Crowd)).Send(new LeaveRoom());
            }
        }

        PumpFor([.. members, .. raiders], WaveSeconds);
        foreach (var raider in raiders)
        {
            var outcome = raider.ClosedBy?.ToString() ?? "Kept";
            raidersDropped[outcome] = raidersDropped.GetValueOrDefault(outcome) + 1;
            raider.Dispose();
        }
    }

    private void PumpFor(List<RawClient> clients, double seconds)
    {
        var until = Now + seconds;
        PumpUntil(clients, () => Now >= until);
    }

    /// <summary>Keeps the clients going and notes the servers' memory until the condition holds, or a minute.</summary>
    private bool PumpUntil(List<RawClient> clients, Func<bool> isDone)
    {
        var (giveUpAt, sampledAt) = (Now + 60, 0.0);
        while (!isDone())
        {
            if (Now > giveUpAt)
            {
                return false;
            }

            clients.ForEach(client => client.Pump());
            if (Now > sampledAt + SampleSeconds)
            {
                (peakBytes, sampledAt) = (Math.Max(peakBytes, servers.ResidentBytes), Now);
            }

            Thread.Sleep(1);
        }

        return true;
    }

    /// <summary>Ann calls Bob with the time, and Bob calls it back, all through the match.</summary>
    private void Ping()
    {
        var ann = new RawClient(Quiet, servers.Relay, servers.AccessFor("Ann"), (_, message) =>
        {
            if (message is Invocation { Arguments: var sentAt })
            {
                lock (roundTrips)
                {
                    roundTrips.Add((Now, (Now - BitConverter.ToDouble(sentAt)) * 1000));
                }
            }
        });
        var bob = new RawClient(Quiet, servers.Relay, servers.AccessFor("Bob"), (self, message) =>
        {
            if (message is Invocation call)
            {
                self.Send(call with { Route = new Route(Audience.Others), Sender = 0, Standing = Standing.None });
            }
        });
        ann.Send(new CreateRoom("Quiet", 2, Open(), []));
        var (pingedAt, isBobAsked) = (0.0, false);
        while (!isOver)
        {
            if (ann.Room is not null && !isBobAsked)
            {
                (isBobAsked, _) = (true, bob.Send(new JoinRoom("Quiet")));
            }

            if (bob.Room is not null && Now > pingedAt + PingSeconds)
            {
                ann.Send(new Invocation(Board, 2, new Route(Audience.Others), BitConverter.GetBytes(Now)));
                pingedAt = Now;
            }

            ann.Pump();
            bob.Pump();
            Thread.Sleep(1);
        }

        ann.Dispose();
        bob.Dispose();
    }

    internal sealed record Figures(
        double BaselineMiB,
        double GrowthMiB,
        double WorstRoundTripBeforeMs,
        double WorstRoundTripDuringMs,
        int RoundTrips,
        int MembersLeft,
        Dictionary<string, int> RaidersDropped);
}
