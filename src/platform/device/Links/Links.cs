using System.Diagnostics.CodeAnalysis;

namespace Skirmline.Device;

/// <summary>Opens web pages and the mail composer, and nothing else.</summary>
public sealed class Links(Func<Uri, bool> open)
{
    /// <summary>Whether this is an http, https or mailto address. Hide a button whose address is not.</summary>
    public static bool CanOpen(string? address) => TryParse(address, out _);

    /// <summary>False when the address is refused or the system has nothing to open it with.</summary>
    public bool Open(string? address) => TryParse(address, out var link) && open(link);

    private static bool TryParse(string? address, [NotNullWhen(true)] out Uri? link) =>
        Uri.TryCreate(address, UriKind.Absolute, out link)
        && link.Scheme is "http" or "https" or "mailto"
        && link.Host.Length > 0;
}
