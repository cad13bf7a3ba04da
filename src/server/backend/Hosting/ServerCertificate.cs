using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Skirmline.Server.Backend;

internal static class ServerCertificate
{
    private const int YearsValid = 20;

    /// <summary>
    /// The configured certificate; else, for a server that others reach, one made on the first start and kept, since
    /// its fingerprint is part of the address that players hold; else none.
    /// </summary>
    public static X509Certificate2? For(BackendOptions options, string privateFolder)
    {
        if (options.CertificatePath != null)
        {
            return X509CertificateLoader.LoadPkcs12FromFile(options.CertificatePath, options.CertificatePassword);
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

        return X509CertificateLoader.LoadPkcs12FromFile(path, password: null);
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
