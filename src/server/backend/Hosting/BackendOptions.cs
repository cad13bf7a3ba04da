using System.Net;

namespace Skirmline.Server.Backend;

/// <summary>How a <see cref="BackendHost"/> runs. The defaults give a private backend on a free port.</summary>
public sealed record BackendOptions
{
    private const int SubmissionPort = 587;

    /// <summary>The backend keeps its files in a folder "backend" here, which only its user can enter.</summary>
    public required string DataFolder { get; init; }

    public required TitleContent Content { get; init; }

    public RelayRouting? Relay { get; init; }

    /// <summary>Any address but a loopback one turns TLS on.</summary>
    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>The name under which others reach this machine, where that is not its own address.</summary>
    public string? PublicHost { get; init; }

    /// <summary>Of a PostgreSQL database; without one, a SQLite file in the data folder is used.</summary>
    public string? ConnectionString { get; init; }

    /// <summary>A PKCS #12 file from an authority that clients trust; without one, the server makes its own.</summary>
    public string? CertificatePath { get; init; }

    public string? CertificatePassword { get; init; }

    /// <summary>Without a mail server, mail is written into the data folder.</summary>
    public SmtpSettings? Smtp { get; init; }

    public BackendLimits Limits { get; init; } = new();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Takes the server's own faults, on any thread. Requests are never logged.</summary>
    public Action<string> LogFault { get; init; } = Console.Error.WriteLine;

    /// <summary>Adds what an operator sets in SKIRMLINE_* variables, which keep secrets out of sight.</summary>
    /// <exception cref="FormatException">With a message for the operator.</exception>
    public BackendOptions WithEnvironment() => this with
    {
        PublicHost = HostVariable("PUBLIC_HOST") ?? PublicHost,
        ConnectionString = Variable("DATABASE") ?? ConnectionString,
        CertificatePath = Variable("CERTIFICATE") ?? CertificatePath,
        CertificatePassword = Variable("CERTIFICATE_PASSWORD") ?? CertificatePassword,
        Smtp = HostVariable("SMTP_HOST") is { } host ? SmtpFromEnvironment(host) : Smtp,
        Limits = new BackendLimits
        {
            PasswordGuesses = LimitVariable("LIMIT_PASSWORD_GUESSES") ?? Limits.PasswordGuesses,
            FailedLogins = LimitVariable("LIMIT_FAILED_LOGINS") ?? Limits.FailedLogins,
            NewAccounts = LimitVariable("LIMIT_NEW_ACCOUNTS") ?? Limits.NewAccounts,
            NewClans = LimitVariable("LIMIT_NEW_CLANS") ?? Limits.NewClans,
        },
    };

    private static SmtpSettings SmtpFromEnvironment(string host) => new(
        host,
        PortVariable("SMTP_PORT") ?? SubmissionPort,
        Variable("SMTP_FROM") ?? $"skirmline@{host}",
        Variable("SMTP_USER"),
        Variable("SMTP_PASSWORD"));

    private static string? HostVariable(string name) => Variable(name) switch
    {
        { } host when Uri.CheckHostName(host) == UriHostNameType.Unknown =>
            throw new FormatException($"SKIRMLINE_{name} must be a host's name or address, without scheme or port."),
        var host => host,
    };

    private static int? PortVariable(string name) => Variable(name) is not { } text ? null
        : ushort.TryParse(text, out ushort port) ? port
        : throw new FormatException($"SKIRMLINE_{name} must be a port number.");

    private static RateLimit? LimitVariable(string name)
    {
        try
        {
            return Variable(name) is { } text ? RateLimit.Parse(text) : null;
        }
        catch (FormatException problem)
        {
            throw new FormatException($"SKIRMLINE_{name}: {problem.Message}");
        }
    }

    private static string? Variable(string name) =>
        Environment.GetEnvironmentVariable("SKIRMLINE_" + name) is { Length: > 0 } value ? value : null;
}
