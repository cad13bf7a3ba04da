/*
 * Puts together and runs the HTTP server with its data folder, optional certificate, database,
 * mail sender and a timer that deletes expired rows. StartAsync constructs the host and starts the
 * web server; requests then pass through HttpFront to BackendService. Address is built from the
 * URLs that the server reports, so it needs a started server. DisposeAsync takes things down in
 * order of use: the timer and its sweep, the web server, then the database and certificate beneath
 * them.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Skirmline.Server.Backend;

/// <summary>A backend that serves HTTP inside this process until it is disposed. It leaves signals alone.</summary>
public sealed class BackendHost : IAsyncDisposable
{
    private static readonly TimeSpan SweepInterval = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan StopTimeLimit = TimeSpan.FromSeconds(2);

    private readonly BackendOptions options;
    private readonly Database database;
    private readonly ServerCertificate? certificate;
    private readonly WebApplication web;
    private readonly ITimer sweeper;
    /// <summary>
    /// The latest sweep, kept so that DisposeAsync can wait for it. It begins as completed, so
    /// disposing before the first tick waits for nothing.
    /// </summary>
    private Task sweep = Task.CompletedTask;

    private BackendHost(BackendOptions options)
    {
        this.options = options;
        string folder = CreatePrivateFolder(Path.Combine(options.DataFolder, "backend"));
        certificate = ServerCertificate.For(options, folder);
        // A connection string selects PostgreSQL; without one, the accounts go into an SQLite file
        // in the private folder.
        database = options.ConnectionString is { } connectionString
            ? new PostgresDatabase(connectionString)
            : SqliteDatabase.InFile(Path.Combine(folder, "accounts.db"));
        // The public root is passed as a function because the address is not known yet: the setup
        // is needed to build the service, and the server starts only later.
        var setup = new ServiceSetup(
            options.Content,
            options.Relay,
            options.Smtp is { } smtp ? new SmtpMailSender(smtp) : new FolderMailSender(Path.Combine(folder, "mail")),
            () => Address.Root,
            options.Time,
            Secrets.Unpredictable,
            new Passwords(new PasswordHasherOptions()),
            options.Limits);
        web = BuildServer();
        web.Run(new HttpFront(new BackendService(database, setup), database, options.LogFault).ServeAsync);
        // The first sweep comes one full interval after construction, not at once.
        sweeper = options.Time.CreateTimer(_ => sweep = SweepAsync(), null, SweepInterval, SweepInterval);
    }

    /// <summary>What a client needs to reach this backend and to trust it.</summary>
    public BackendAddress Address
    {
        get
        {
            // Starting from the bound URL keeps the scheme and the actual port, even one that the
            // system chose. The host is the configured public name, else the certificate's, else
            // an address of this machine; the fingerprint travels in the fragment.
            var root = new UriBuilder(web.Urls.First())
            {
                Host = options.PublicHost ?? certificate?.HostName ?? OwnAddress().ToString(),
                Fragment = certificate?.Fingerprint ?? "",
            };
            return BackendAddress.Parse(root.Uri.AbsoluteUri);
        }
    }

    /// <summary>Returns at once; all the work of starting is done on another thread.</summary>
    public static Task<BackendHost> StartAsync(BackendOptions options) => Task.Run(async () =>
    {
        var host = new BackendHost(options);
        try
        {
            await host.web.StartAsync();
            return host;
        }
        catch
        {
            // The caller never receives a host that failed to start, so it has to be released
            // here.
            await host.DisposeAsync();
            throw;
        }
    });

    /// <summary>Lets the requests that are under way finish, then closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        // The timer goes first, so that no later tick can replace the sweep awaited next. The
        // database stays open until the web server has stopped, because requests under way still
        // use it.
        await sweeper.DisposeAsync();
        await sweep;
        // Requests get up to two seconds to finish; after that the stop no longer waits for them.
        using var limit = new CancellationTokenSource(StopTimeLimit);
        await web.StopAsync(limit.Token);
        await web.DisposeAsync();
        database.Dispose();
        certificate?.Dispose();
    }

    private static string CreatePrivateFolder(string path)
    {
        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        // The overload that takes a Unix mode throws on Windows, where the folder gets inherited
        // permissions instead.
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, ownerOnly);
        return folder.FullName;
    }

    private WebApplication BuildServer()
    {
        // The empty builder brings no configuration sources, logging or server, which is why
        // Kestrel is added by hand below.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, BorrowedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
        {
            server.AddServerHeader = false;
            // The same limit as the reader's, 262,144 bytes.
            server.Limits.MaxRequestBodySize = RequestReader.MaxBytes;
            server.Listen(options.Listen, options.Port, endpoint =>
            {
                // Without a certificate the endpoint speaks plain HTTP.
                if (certificate != null)
                {
                    endpoint.UseHttps(certificate.Own, https => https.ServerCertificateChain = certificate.Chain);
                }
            });
        });
        return builder.Build();
    }

    private IPAddress OwnAddress()
    {
        // A wildcard means "listen everywhere" and is no address that a client could connect to,
        // so only then are the network interfaces searched.
        if (!options.Listen.Equals(IPAddress.Any) && !options.Listen.Equals(IPAddress.IPv6Any))
        {
            return options.Listen;
        }

        // Takes the first IPv4 address of an interface that is up and is not loopback. Without a
        // network it falls back to loopback, which only this machine can reach.
        return NetworkInterface.GetAllNetworkInterfaces()
            .Where(adapter => adapter.OperationalStatus == OperationalStatus.Up)
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses, (_, unicast) => unicast.Address)
            .FirstOrDefault(
                address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address),
                IPAddress.Loopback);
    }

    private async Task SweepAsync()
    {
        // DisposeAsync awaits this task, so an exception that escaped would end the shutdown
        // before the server and the database are closed. A failure is logged instead, and the next
        // tick tries again.
        try
        {
            await database.DeleteExpiredAsync(options.Time.GetUtcNow().ToUnixTimeSeconds());
        }
        catch (Exception failure)
        {
            options.LogFault($"Expired sessions could not be deleted: {failure}");
        }
    }

    /// <summary>The process belongs to whoever started the host; the default lifetime would take its signals.</summary>
    private sealed class BorrowedLifetime : IHostLifetime
    {
        /// <summary>
        /// Completes at once, so the web server starts without waiting for any outside signal.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
