namespace Skirmline.Art.Tests;

public sealed class StockroomTests
{
    // The game fills it on a thread that nobody waits for, where a failure would go unseen.
    [Fact]
    public void AllContentCanBeMadeWithoutAnApp() => Assert.Null(Record.Exception(Stockroom.Fill));
}
