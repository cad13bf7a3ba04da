namespace Skirmline.Game.Tests;

/// <summary>Scripted players go from the login screen to the rewards over a bad line, as people come and go.</summary>
public abstract class WholeMatchTests(GameMode mode, string map)
{
    [Fact]
    public void EveryoneIsPaidAndAllAgreeOnTheResult()
    {
        using var run = new MatchRun(new MatchPlan(mode, Players: 2)
        {
            Map = map,
            Minutes = 1.5f,
            LatencyMs = 150,
            LossPercent = 5,
            LateJoin = 20,
            HostLeaves = 45,
        });

        var outcome = run.Play();

        Assert.True(outcome.Finished);
        Assert.True(outcome.Agreed, System.Text.Json.JsonSerializer.Serialize(outcome));
        Assert.All(outcome.Clients, client =>
        {
            Assert.Equal(8, client.Rows.Count);
            Assert.True(client.Rows.Sum(row => row.Kills) > 0 && client is { Experience: > 0, Coins: > 0 });
        });
    }

    // A class for each mode lets them run side by side.
    public sealed class TeamDeathmatch() : WholeMatchTests(GameMode.TDM, "Harbour");

    public sealed class FreeForAll() : WholeMatchTests(GameMode.FFA, "Desert");

    public sealed class CaptureTheFlag() : WholeMatchTests(GameMode.CTF, "Radar");

    public sealed class ControlPoints() : WholeMatchTests(GameMode.CP, "Harbour");

    public sealed class SearchAndDestroy() : WholeMatchTests(GameMode.SND, "Desert");

    public sealed class GunGame() : WholeMatchTests(GameMode.GR, "Radar");

    public sealed class HardCore() : WholeMatchTests(GameMode.HCTDM, "Harbour");
}
