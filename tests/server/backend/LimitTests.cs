/*
 * Tests that limits written as a count and a period are read, written back and put into words, and
 * that malformed ones throw.
 */
namespace Skirmline.Server.Backend.Tests;

public sealed class LimitTests
{
    /// <summary>
    /// Spaces are trimmed and 60m becomes 1h, but 90s stays, being no whole number of minutes. A
    /// count of zero is valid; a period of zero is not.
    /// </summary>
    [Theory]
    [InlineData("10/5m", "10/5m", "5 minutes")]
    [InlineData(" 3/60m ", "3/1h", "1 hour")]
    [InlineData("0/90s", "0/90s", "90 seconds")]
    [InlineData("5/2d", "5/2d", "2 days")]
    public void A_limit_reads_as_an_operator_writes_it(string text, string written, string span)
    {
        var limit = RateLimit.Parse(text);
        Assert.Equal((written, span), (limit.ToString(), limit.Span()));
    }

    [Theory]
    [InlineData("10")]
    [InlineData("10/m")]
    [InlineData("10/5w")]
    [InlineData("-1/5m")]
    [InlineData("10/0m")]
    [InlineData("ten/5m")]
    [InlineData("10/5m/1")]
    public void Anything_else_is_refused(string text) => Assert.Throws<FormatException>(() => RateLimit.Parse(text));
}
