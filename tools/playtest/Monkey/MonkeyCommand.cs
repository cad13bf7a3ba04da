/*
 * Builds the monkey command, which turns its options into a plan and a cage, lets a Monkey play in
 * that cage and prints a report. One ErrorTally is shared: the cage gets it at the start, and the
 * monkey's own failure is added to it. Its count at the end therefore decides whether the run
 * passed.
 */
using System.CommandLine;

namespace Skirmline.Playtest;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the whole run.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Simulated.", DefaultValueFactory = _ => 5 };
        var sandbox = new Option<bool>("--sandbox") { Description = "Play on the weapon range." };
        var touch = new Option<bool>("--touch") { Description = "Play with one finger." };
        var latency = new Option<int>("--latency") { Description = "Milliseconds each way." };
        var rich = new Option<bool>("--rich") { Description = "Start with funds for everything." };
        var outages = new Option<bool>("--outages") { Description = "Cut the lines to the servers now and then." };
        var trace = new Option<bool>("--trace") { Description = "Print every screen and every press." };
        var command = new Command("monkey", "Presses, drags and types at random on whatever is on screen.")
        {
            seed, minutes, sandbox, touch, latency, rich, outages, trace,
        };
        command.SetAction(given =>
        {
            var errors = new ErrorTally();
            var plan = new MonkeyPlan(
                given.GetValue(seed),
                given.GetValue(touch) ? InputMode.Touch : InputMode.Desktop,
                given.GetValue(latency),
                given.GetValue(rich),
                given.GetValue(outages));
            // The range takes nothing from the plan but the seed, so touch, latency, rich and
            // outages change nothing when sandbox is given.
            ICage cage = given.GetValue(sandbox) ? new RangeCage(plan.Seed, errors) : new GameCage(plan, errors);
            var monkey = new Monkey(cage, plan.Seed, given.GetValue(trace) ? Console.Out : TextWriter.Null);
            try
            {
                // Play counts in simulated seconds, so the default of 5 minutes becomes 300; it
                // can run past that until there is a way on.
                monkey.Play(given.GetValue(minutes) * 60);
            }
            catch (ScriptException stuck)
            {
                // A monkey that is stuck counts as one error and the report is still printed; an
                // exception of another type passes through.
                errors.Add(stuck.Message);
            }

            // The count is read only after this, so whatever is tallied while the cage closes is
            // still reported.
            cage.Dispose();
            return Report.Print(new { Errors = errors.Count, monkey.Actions, monkey.ScreensSeen }, errors.Count == 0);
        });
        return command;
    }
}
