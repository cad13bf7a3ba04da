/*
 * Turns possession of a private key into a platform login in two requests. The first issues a
 * challenge; the second returns it signed, with the public key, and receives a login code. That
 * code is then redeemed when logging in or linking a platform.
 */
using System.Security.Cryptography;
using System.Text;

namespace Skirmline.Server.Backend;

/// <summary>Gives a login code to whoever proves that he holds a key. The key is his platform identity.</summary>
internal sealed class PlatformSignIn(OneTimeCodes codes)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);

    public void AddTo(OperationTable operations)
    {
        operations.ForAnyone<SignInChallengeRequest, SignInChallenge>((visit, _) =>
            Task.FromResult(new SignInChallenge(codes.Issue(visit, CodePurpose.SignInChallenge, "", Lifetime))));
        operations.ForAnyone<SignInProofRequest, SignInCode>(ProveAsync);
    }

    private static bool IsSigned(SignInProofRequest proof)
    {
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(proof.PublicKey, out _);
            // The signature has to cover the UTF-8 bytes of the challenge text, hashed with
            // SHA-256.
            return key.VerifyData(Encoding.UTF8.GetBytes(proof.Challenge), proof.Signature, HashAlgorithmName.SHA256);
        }
        catch (Exception failure) when (failure is CryptographicException or PlatformNotSupportedException)
        {
            return false;
        }
    }

    private async Task<SignInCode> ProveAsync(Visit visit, SignInProofRequest proof)
    {
        // Only the check matters here, so the returned subject is dropped. An invalid challenge
        // throws before any key is read.
        await codes.RedeemAsync(visit, CodePurpose.SignInChallenge, proof.Challenge);
        if (!IsSigned(proof))
        {
            throw new Refusal(BackendErrorCode.WrongCredentials, "This installation could not be verified.");
        }

        // Hashing the key bytes gives the same identity for the same key at each sign-in, which is
        // how a later login finds its account.
        string identity = Convert.ToBase64String(SHA256.HashData(proof.PublicKey));
        return new SignInCode(codes.Issue(visit, CodePurpose.PlatformLogin, identity, Lifetime));
    }
}
