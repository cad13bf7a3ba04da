using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Skirmline.Backend;

/// <summary>
/// Where a backend is: "http://127.0.0.1:7777", "https://example.org" or, with a certificate that the server made
/// itself, "https://192.0.2.1:7777#FINGERPRINT". Plain HTTP exists on loopback only.
/// </summary>
public sealed record BackendAddress
{
    private const int FingerprintLength = 2 * SHA256.HashSizeInBytes;

    private BackendAddress(Uri root, string? fingerprint) => (Root, Fingerprint) = (root, fingerprint);

    public Uri Root { get; }

    /// <summary>The only certificate to trust; null to trust the system's authorities.</summary>
    public string? Fingerprint { get; }

    public static string FingerprintOf(X509Certificate certificate) =>
        certificate.GetCertHashString(HashAlgorithmName.SHA256);

    /// <exception cref="FormatException">With a message for the person who typed the address.</exception>
    public static BackendAddress Parse(string text) =>
        TryParse(text, out var address, out string? problem) ? address : throw new FormatException(problem);

    /// <summary>Without a scheme, "host:port" means HTTP on loopback and HTTPS anywhere else.</summary>
    public static bool TryParse(
        string text, [NotNullWhen(true)] out BackendAddress? address, [NotNullWhen(false)] out string? problem)
    {
        (address, problem) = (null, null);
        bool hasScheme = text.Contains("://", StringComparison.Ordinal);
        if (!Uri.TryCreate(hasScheme ? text : "https://" + text, UriKind.Absolute, out var uri)
            || uri.Scheme is not ("http" or "https"))
        {
            problem = $"'{text}' is not a server address. Use the one that the server printed.";
            return false;
        }

        string? fingerprint = uri.Fragment.Length > 0 ? uri.Fragment[1..].ToUpperInvariant() : null;
        bool plain = hasScheme ? uri.Scheme == "http" : uri.IsLoopback && fingerprint == null;
        if (plain && !uri.IsLoopback)
        {
            problem = "A server on another machine needs an https address: passwords never travel in the clear.";
            return false;
        }

        if (fingerprint != null && (fingerprint.Length != FingerprintLength || !fingerprint.All(char.IsAsciiHexDigit)))
        {
            problem = "The fingerprint after '#' is incomplete. Copy the whole address that the server printed.";
            return false;
        }

        address = new BackendAddress(new UriBuilder(plain ? "http" : "https", uri.Host, uri.Port).Uri, fingerprint);
        return true;
    }

    public override string ToString() =>
        Root.GetLeftPart(UriPartial.Authority) + (Fingerprint == null ? "" : "#" + Fingerprint);
}
