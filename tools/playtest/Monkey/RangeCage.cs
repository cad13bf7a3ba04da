/*
 * Runs the weapon range as a cage, each step advancing its watched app by one session frame.
 */
using Skirmline.Range;

namespace Skirmline.Playtest;

internal sealed class RangeCage(int seed, ErrorTally errors) : ICage
{
    public App App { get; } = errors.Watch(RangeScene.CreateApp(seed));

    public void Step() => App.Step(Session.Frame);

    public void Dispose() => App.Dispose();
}
