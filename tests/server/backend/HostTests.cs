/*
 * Tests what the host does beyond its answers: what it leaves in its files, its certificates, its
 * start and end, and its mail. HostedTest has started one host on the database files in Folder
 * before each test. Tests that need other settings change a copy of Options and start another host
 * with Start, which also has it disposed at the end. Certify and ReceiveMail stand in for a
 * certificate authority and a mail server.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Skirmline.Server.Backend.Tests;

public sealed class HostTests : HostedTest
{
    /// <summary>
    /// The pattern also takes in the files SQLite keeps beside the database, such as its
    /// write-ahead log, where recent writes may still be. The folder is listed anew at each read.
    /// </summary>
    private string[] DatabaseFiles => Directory.GetFiles(Path.Combine(Folder, "backend"), "accounts.db*");

    [Fact]
    public async Task What_was_acknowledged_is_in_the_files_as_a_killed_process_would_leave_them()
    {
        await (await Guest("ann")).Does(new AddCurrencyRequest("GO", 7));

        // The copy is taken while the first host still runs, so nothing that a clean shutdown
        // would write can help. The inner "backend" folder repeats the layout the host expects
        // under DataFolder.
        var copy = Directory.CreateDirectory(Path.Combine(Folder, "copy", "backend"));
        foreach (string file in DatabaseFiles)
        {
            File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
        }

        var revived = await Start(Options with { DataFolder = copy.Parent!.FullName });
        // The same device finds its account again, with the 50 gold it started with and the 7
        // added.
        Assert.Equal(57, (await Guest("ann", revived)).Login.Info!.Balances["GO"]);
    }

    [Fact]
    public async Task No_secret_is_stored_in_the_clear()
    {
        var ann = await Guest("ann");
        await ann.Does(new LinkEmailRequest("ann@example.org", "ann", Sample.Password));
        await ann.Does(new LinkCustomIdRequest("transfer-code"));
        string challenge = (await ann.Does(new SignInChallengeRequest())).Challenge;

        // Latin-1 turns each byte into one character, so plain text can be searched for inside
        // binary files. Finding the email address below proves that the search works.
        string stored = string.Concat(DatabaseFiles.Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file))));
        Assert.Contains("ann@example.org", stored);
        string[] secrets = ["device-of-ann", ann.Login.SessionToken, Sample.Password, "transfer-code", challenge];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public async Task A_server_for_others_speaks_TLS_and_is_trusted_by_its_fingerprint_alone()
    {
        var forOthers = Options with { PublicHost = "localhost" };
        var address = (await Start(forOthers)).Address;
        var login = new DeviceLoginRequest("device-of-ann");

        // The full address carries the fingerprint and is accepted. Without it, or with a wrong
        // one, the client must not connect, since no known authority signed the certificate.
        await Stranger(BackendAddress.Parse(address.ToString())).Does(login);
        await Stranger(BackendAddress.Parse($"{address.Root}")).IsRefused(login, Unreachable);
        await Stranger(BackendAddress.Parse($"{address.Root}#{new string('0', 64)}")).IsRefused(login, Unreachable);
        // A second start on the same folder must show the same certificate, or addresses already
        // handed out would stop working.
        Assert.Equal(address.Fingerprint, (await Start(forOthers)).Address.Fingerprint);
    }

    [Fact]
    public async Task A_configured_certificate_names_the_host_and_is_sent_with_its_intermediate()
    {
        using var root = Certify("root", issuer: null);
        using var intermediate = Certify("intermediate", root);
        using var own = Certify("localhost", intermediate);
        string path = Path.Combine(Folder, "own.pfx");
        // Loading from RawData leaves out the private key of the intermediate, so the file holds
        // only the key of the server's own certificate. The root is not in it.
        X509Certificate2Collection file = [X509CertificateLoader.LoadCertificate(intermediate.RawData), own];
        File.WriteAllBytes(path, file.Export(X509ContentType.Pkcs12, "secret")!);

        var address = (await Start(Options with { CertificatePath = path, CertificatePassword = "secret" })).Address;

        var handler = new SocketsHttpHandler { UseProxy = false };
        // The client knows the root alone, so it can build the chain only if the server sends the
        // intermediate. Revocation is not checked because these certificates name no place to ask.
        handler.SslOptions.CertificateChainPolicy = new()
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            CustomTrustStore = { root },
            RevocationMode = X509RevocationMode.NoCheck,
        };
        using var http = new HttpClient(handler) { BaseAddress = address.Root };
        Assert.Equal($"https://localhost:{address.Root.Port}", address.ToString());
        Assert.Contains("healthy", await http.GetStringAsync("/healthz"));
    }

    [Fact]
    public async Task A_client_waits_for_a_starting_backend_and_tells_when_it_is_gone()
    {
        var starting = new TaskCompletionSource<BackendAddress>();
        using var ann = new Visitor(new HttpBackendConnection(starting.Task));
        // The login is not awaited yet: it cannot finish before the address is set below.
        var login = ann.Does(new DeviceLoginRequest("device-of-ann"));

        // Started directly and not through Start, because this host must be gone before the test
        // ends.
        await using (var host = await BackendHost.StartAsync(Options))
        {
            starting.SetResult(host.Address);
            await login;
            using var http = new HttpClient { BaseAddress = host.Address.Root };
            Assert.Contains("healthy", await http.GetStringAsync("/healthz"));
        }

        await ann.IsRefused(new GetUserDataRequest(), Unreachable);
    }

    [Fact]
    public async Task Recovery_mail_goes_to_a_configured_mail_server()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var smtp = new SmtpSettings("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port, "game@example.org");
        // The receiver must be running before the mail is requested. Its task ends when the sender
        // closes the connection, and its result can be awaited more than once.
        var received = ReceiveMail(listener);
        var ann = await Registered("ann", await Start(Options with { Smtp = smtp }));

        await ann.Does(new RecoveryMailRequest("ann@example.org"));

        Assert.Contains("RCPT TO:<ann@example.org>", await received);
        Assert.Contains("/recover?code=", await received);
    }

    /// <summary>
    /// Without an issuer the certificate signs itself, valid from yesterday to tomorrow. Otherwise
    /// it takes the issuer's dates, as it may not outlast the issuer, and gets its private key
    /// attached afterwards, because Create returns it without one.
    /// </summary>
    private static X509Certificate2 Certify(string name, X509Certificate2? issuer)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={name}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName(name);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForCertificateAuthority());
        return issuer == null
            ? request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1))
            : request.Create(issuer, issuer.NotBefore, issuer.NotAfter, [1]).CopyWithPrivateKey(key);
    }

    /// <summary>
    /// Speaks just enough SMTP to accept one connection, and returns every line that the sender
    /// wrote.
    /// </summary>
    private static async Task<string> ReceiveMail(TcpListener listener)
    {
        using var peer = await listener.AcceptTcpClientAsync();
        using var reader = new StreamReader(peer.GetStream());
        var heard = new StringBuilder();
        bool inData = false;
        peer.Client.Send("220 ready\r\n"u8);
        while (await reader.ReadLineAsync() is { } line)
        {
            heard.AppendLine(line);
            // "DATA" turns this on and a lone "." turns it off. So "DATA" is answered with 354,
            // the lines of the mail with nothing, and the closing "." with 250, like any other
            // command.
            inData = line == "DATA" || (inData && line != ".");
            peer.Client.Send(line == "DATA" ? "354 go on\r\n"u8 : inData ? ""u8 : "250 ok\r\n"u8);
        }

        return heard.ToString();
    }
}
