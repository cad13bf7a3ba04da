/*
 * Trades a signed challenge for a sign-in code in two backend requests: the first fetches the
 * challenge, the second sends its signature with the public key. Failure of either request calls
 * onFailure.
 */
using System.Security.Cryptography;
using System.Text;
using Skirmline.Backend;

namespace Skirmline.Device;

/// <summary>Signs in by proving that this installation holds its private key, which never leaves it.</summary>
public sealed class InstallationSignIn(ICredentialStore credentials, BackendClient backend) : IPlatformSignIn
{
    private const string KeyEntry = "installation-key";

    public string Name => "Desktop";

    public void Authenticate(Action<string> onCode, Action onFailure) =>
        backend.Send(
            new SignInChallengeRequest(),
            asked => backend.Send(Prove(asked.Challenge), answer => onCode(answer.Code), _ => onFailure()),
            _ => onFailure());

    private SignInProofRequest Prove(string challenge)
    {
        // This new key counts only on first use, when it is stored before it signs. Otherwise the
        // import replaces it, so later sign-ins present the same public key.
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        if (credentials.Read(KeyEntry) is { } stored)
        {
            key.ImportFromPem(stored);
        }
        else
        {
            credentials.Write(KeyEntry, key.ExportPkcs8PrivateKeyPem());
        }

        byte[] signature = key.SignData(Encoding.UTF8.GetBytes(challenge), HashAlgorithmName.SHA256);
        return new SignInProofRequest(key.ExportSubjectPublicKeyInfo(), challenge, signature);
    }
}
