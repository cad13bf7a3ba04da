/*
 * Gathers the playtest commands under one root, with the benchmarks grouped under bench, runs
 * whichever the arguments name and returns its result as the exit code.
 */
using System.CommandLine;
using Skirmline.Playtest;

var root = new RootCommand("Scripted players, screenshots and benchmarks for Skirmline's developers.")
{
    MatchCommand.Create(),
    MonkeyCommand.Create(),
    ScreensCommand.Create(),
    new Command("bench", "Measures speed and memory.")
    {
        BackendBenchmark.Create(),
        BotBenchmark.Create(),
        FrameBenchmark.Create(),
        JoinFloodBenchmark.Create(),
        RelayBenchmark.Create(),
        SimBenchmark.Create(),
    },
};

return root.Parse(args).Invoke();
