/*
 * Tests how the client orders, times out and delivers requests, and how it reads addresses,
 * against a backend in memory. The constructor signs in, Send queues a request and records its
 * outcome in heard, and Run pumps the client frame by frame. Time passes only as far as Pump is
 * told, so waits of seconds take almost none.
 */
namespace Skirmline.Server.Backend.Tests;

public sealed class ClientTests : IDisposable
{
    private const float Frame = 0.1f;

    private readonly InMemoryBackend backend = new(Sample.Content);
    private readonly InMemoryBackendConnection line;
    private readonly BackendClient client;
    private readonly List<object> heard = [];

    public ClientTests()
    {
        line = backend.Connect();
        client = new BackendClient(line);
        // This login has no handlers, so heard is still empty when a test begins.
        client.Send(new DeviceLoginRequest("device-of-ann"));
        client.Pump(0);
    }

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// Without a scheme, loopback gets http and other hosts https. Plain http to another host, an
    /// unfit fragment and a foreign scheme leave address null.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1:7777", "http://127.0.0.1:7777")]
    [InlineData("example.org:7777", "https://example.org:7777")]
    [InlineData("https://[::1]:7777/", "https://[::1]:7777")]
    [InlineData("http://example.org:7777", null)]
    [InlineData("https://example.org#ABC", null)]
    [InlineData("ftp://localhost", null)]
    [InlineData("", null)]
    public void An_address_is_plain_on_loopback_only(string text, string? expected)
    {
        BackendAddress.TryParse(text, out var address, out _);
        Assert.Equal(expected, address?.ToString());
    }

    [Fact]
    public void Handlers_run_in_order_in_a_later_pump_even_after_one_has_thrown()
    {
        line.Refuse<GetTitleDataRequest>(NotAllowed);
        client.Send(new GetUserDataRequest(), _ => throw new InvalidOperationException());
        Send(new GetTitleDataRequest());
        client.Send(new GetUserDataRequest(), _ => Send(new AddCurrencyRequest("GO", 1)));

        // The exception leaves Pump, and the handlers behind it wait for the next call. There the
        // third handler sends a new request, whose answer is heard only one pump later.
        Assert.Throws<InvalidOperationException>(() => client.Pump(0));
        client.Pump(0);
        Assert.Equal([NotAllowed], heard);
        client.Pump(0);
        Assert.Equal([NotAllowed, new Balance("GO", 51)], heard);
    }

    [Fact]
    public void A_silent_backend_fails_everything_within_ten_seconds()
    {
        line.Latency = 60;
        Send(new AddCurrencyRequest("GO", 1));
        Send(new AddCurrencyRequest("GO", 1));
        Send(new GetUserDataRequest());

        Run(8);
        Assert.Empty(heard);
        // The second write fails as well, though it was queued behind the first: its time runs
        // while it waits.
        Run(2);
        Assert.Equal([TimedOut, TimedOut, TimedOut], heard);
    }

    [Fact]
    public void On_a_slow_line_writes_go_one_by_one_and_queries_together_and_none_waits_ten_seconds()
    {
        line.Latency = 2;
        for (int count = 0; count < 3; count++)
        {
            Send(new AddCurrencyRequest("GO", 1));
        }

        Send(new GetUserDataRequest());
        Send(new GetTitleDataRequest());
        Send(new AddCurrencyRequest("GO", 1));
        Send(new AddCurrencyRequest("GO", 1));

        // A call takes 2 seconds. Three writes in turn need 6 and the two queries together 2 more,
        // which fits into the 9.5 seconds run here; the last two writes would come too late.
        Run(2.5f);
        Assert.Single(line.Served<AddCurrencyRequest>());
        Run(7);
        Assert.Equal(new Balance("GO", 53), heard[2]);
        Assert.Equal(2, heard.OfType<DataValues>().Count());
        Assert.Equal([TimedOut, TimedOut], heard[5..]);
    }

    [Fact]
    public void Signing_out_spares_the_writes_already_made()
    {
        line.Latency = Frame;
        Send(new AddCurrencyRequest("GO", 1));
        Send(new AddCurrencyRequest("GO", 1));
        // The second write is still queued here but keeps the session it was made under; only the
        // third is refused.
        client.SignOut();
        Send(new AddCurrencyRequest("GO", 1));

        Run(1);
        Assert.Equal([new Balance("GO", 51), new Balance("GO", 52), NotSignedIn], heard);
    }

    [Fact]
    public async Task Backends_in_memory_share_nothing_and_repeat_themselves_from_a_seed()
    {
        var logins = new List<LoginAnswer>();
        foreach (int seed in new[] { 5, 5, 6 })
        {
            using var backend = new InMemoryBackend(Sample.Content, seed);
            logins.Add(await new Visitor(backend.Connect()).Does(new DeviceLoginRequest("device-of-ann")));
        }

        // The second login would not be newly created if the two backends shared accounts, and so
        // could not equal the first.
        Assert.Equal(logins[0], logins[1]);
        Assert.NotEqual(logins[0].PlayerId, logins[2].PlayerId);
    }

    /// <summary>
    /// Answers and error codes go into one list, so a test can check the order of all outcomes
    /// together.
    /// </summary>
    private void Send<T>(IRequest<T> request) =>
        client.Send(request, answer => heard.Add(answer!), error => heard.Add(error.Code));

    private void Run(float seconds)
    {
        for (float left = seconds; left > 0; left -= Frame)
        {
            client.Pump(Frame);
        }
    }
}
