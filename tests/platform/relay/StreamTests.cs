using Xunit.Abstractions;

namespace Skirmline.Relay.Tests;

public sealed class StreamTests(ITestOutputHelper output)
{
    [Fact]
    public void AFullRoomStreamsWithinItsTrafficBudgetAndWithoutAllocating()
    {
        const int Seconds = 20;
        using var party = new Party(new LinkConditions(40, 20));
        var guests = Enumerable.Range(0, 8).Select(number => party.Join($"Guest {number}")).ToList();
        guests.ForEach(guest => guest.Do(() => guest.Board.Node.SetActive(false)));
        guests.ForEach(guest => guest.Spawn().Node.Position = new Vector3(60, 3, -70));
        party.Run(10);

        var (watcher, copy) = (guests[0], guests[0].Objects[^1]);
        var (bytes, states) = (watcher.Line.Down.Bytes, copy.StatesRead);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        party.Run(Seconds);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var perSecond = (watcher.Line.Down.Bytes - bytes) / Seconds;
        output.WriteLine($"{perSecond} bytes a second down; {allocated} bytes allocated");
        Assert.InRange(perSecond, 2000, 3500);
        Assert.Equal(RelayLimits.StreamTicksPerSecond, (copy.StatesRead - states) / (double)Seconds, tolerance: 0.5);
        Assert.InRange(allocated * Party.Frame / Seconds, 0, 16);
    }

    [Fact]
    public void AnOvertakenStateNeverFollowsANewerOne()
    {
        using var party = new Party(new LinkConditions(20, 300, 10));
        var (ann, bob) = (party.Join("Ann"), party.Join("Bob"));
        var seen = new List<int>();
        for (var frame = 0; frame < 1200; frame++)
        {
            ann.Board.Beat = frame;
            party.Step();
            seen.Add(bob.Board.Beat);
        }

        Assert.Equal(seen.Order(), seen);
        Assert.InRange(seen[^1], 1100, 1200);
    }
}
