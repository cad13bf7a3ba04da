/*
 * Builds the relay command, which runs one RelayLoad and judges the result. It succeeds only if
 * all 1000 clients hold a seat, at least 99.9% of the expected states arrived and the 99th
 * percentile delay is at most 15 ms, compared before rounding.
 */
using System.CommandLine;

namespace Skirmline.Playtest;

internal static class RelayBenchmark
{
    private const int Clients = 1000;
    private const double Seconds = 10;
    private const double LeastDelivered = 0.999;
    private const double MostP99Ms = 15;

    public static Command Create()
    {
        var command = new Command("relay", $"Delivery and delay of states, with {Clients} clients over loopback UDP.");
        command.SetAction(_ =>
        {
            var (clients, delivered, p99) = new RelayLoad(Clients, Seconds).Run();
            return Report.Print(
                new { Clients = clients, Delivered = Math.Round(delivered, 5), P99Ms = Math.Round(p99, 1) },
                succeeded: clients == Clients && delivered >= LeastDelivered && p99 <= MostP99Ms);
        });
        return command;
    }
}
