using Microsoft.AspNetCore.Identity;

namespace Skirmline.Server.Backend;

/// <summary>
/// The real backend logic on a private database in memory, for one thread at a time. The same seed and the same
/// requests give the same ids and tokens, so it is for tests and tools alone.
/// </summary>
public sealed class InMemoryBackend : IDisposable
{
    private readonly SqliteDatabase database = SqliteDatabase.InMemory();
    private readonly Outbox outbox = new();
    private readonly BackendService service;
    private int connections;

    /// <summary><paramref name="time"/> dates what expires, tickets too; the system's calendar by default.</summary>
    public InMemoryBackend(TitleContent content, int seed = 1, RelayRouting? relay = null, TimeProvider? time = null)
    {
        service = new BackendService(database, new ServiceSetup(
            content,
            relay,
            outbox,
            () => new Uri("http://localhost"),
            time ?? TimeProvider.System,
            new Secrets(new Random(seed).NextBytes),
            new Passwords(new PasswordHasherOptions { IterationCount = 1 }),
            new BackendLimits()));
    }

    public IReadOnlyList<Mail> SentMail => outbox;

    /// <summary>Each connection stands at a network address of its own, as each player's machine would.</summary>
    public InMemoryBackendConnection Connect() => new(service, new Caller($"client {++connections}", "localhost"));

    public void Dispose() => database.Dispose();

    private sealed class Outbox : List<Mail>, IMailSender
    {
        public Task SendAsync(Mail mail)
        {
            Add(mail);
            return Task.CompletedTask;
        }
    }
}
