namespace Skirmline.Backend;

/// <summary>Asks for a text that an installation signs to prove that it holds its key.</summary>
[Operation("sign-in/challenge")]
public sealed record SignInChallengeRequest : IRequest<SignInChallenge>;

public sealed record SignInChallenge(string Challenge);

/// <summary>Trades a signed challenge for a one-time code.</summary>
/// <param name="PublicKey">An ECDSA key as SubjectPublicKeyInfo.</param>
/// <param name="Challenge">The text that the backend gave.</param>
/// <param name="Signature">Over the SHA-256 of the challenge in UTF-8.</param>
[Operation("sign-in/prove")]
public sealed record SignInProofRequest(byte[] PublicKey, string Challenge, byte[] Signature) : IRequest<SignInCode>;

public sealed record SignInCode(string Code);
