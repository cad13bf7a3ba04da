using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Skirmline.Server.Backend;

/// <summary>What a server proves itself with: its own certificate, and those that lead to its authority.</summary>
internal sealed class ServerCertificate(X509Certificate2Collection chain, bool isSelfMade) : IDisposable
{
    private const int YearsValid = 20;

    public X509Certificate2Collection Chain => chain;

    public X509Certificate2 Own { get; } = chain.FirstOrDefault(certificate => certificate.HasPrivateKey)
        ?? throw new IOException("The certificate's file holds no private key.");

    /// <summary>What clients must know to trust it; null when an authority vouches for it.</summary>
    public string? Fingerprint => isSelfMade ? BackendAddress.FingerprintOf(Own) : null;

    /// <summary>The first host for which an authority vouches.</summary>
    public string? HostName => Own.Extensions.OfType<X509SubjectAlternativeNameExtension>()
        .SelectMany(names => names.EnumerateDnsNames())
        .FirstOrDefault(name => !name.StartsWith('*'));

    /// <summary>
    /// The configured certificate; else, for a server that others reach, one made on the first start and kept, since
    /// its fingerprint is part of the address that players hold; else none.
    /// </summary>
    public static ServerCertificate? For(BackendOptions options, string privateFolder)
    {
        if (options.CertificatePath != null)
        {
            return new ServerCertificate(Load(options.CertificatePath, options.CertificatePassword), isSelfMade: false);
        }

        if (IPAddress.IsLoopback(options.Listen) && options.PublicHost == null)
        {
            return null;
        }

        string path = Path.Combine(privateFolder, "certificate.pfx");
        if (!File.Exists(path))
        {
            File.WriteAllBytes(path + ".new", MakeSelfSigned());
            File.Move(path + ".new", path);
        }

        return new ServerCertificate(Load(path, password: null), isSelfMade: true);
    }

    public void Dispose()
    {
        foreach (var certificate in chain)
        {
            certificate.Dispose();
        }
    }

    private static X509Certificate2Collection Load(string path, string? password)
    {
        try
        {
            return X509CertificateLoader.LoadPkcs12Collection(File.ReadAllBytes(path), password);
        }
        catch (CryptographicException failure)
        {
            throw new IOException($"{path} is no PKCS #12 file, or its password is wrong.", failure);
        }
    }

    private static byte[] MakeSelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Skirmline", key, HashAlgorithmName.SHA256);
        var now = DateTimeOffset.UtcNow;
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(YearsValid));
        return certificate.Export(X509ContentType.Pkcs12);
    }
}
