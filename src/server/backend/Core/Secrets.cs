using System.Security.Cryptography;
using System.Text;

namespace Skirmline.Server.Backend;

/// <summary>Makes ids and tokens from a source of random bytes.</summary>
internal sealed class Secrets(Action<byte[]> fill)
{
    private const int IdBytes = 8;
    private const int TokenBytes = 24;

    public static Secrets Unpredictable { get; } = new(bytes => RandomNumberGenerator.Fill(bytes));

    /// <summary>The form in which a token is stored. Tokens are long and random, so a fast hash is enough.</summary>
    public static string Hash(string token) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    public string NewId() => RandomHex(IdBytes);

    public string NewToken() => RandomHex(TokenBytes);

    private string RandomHex(int byteCount)
    {
        byte[] bytes = new byte[byteCount];
        fill(bytes);
        return Convert.ToHexString(bytes);
    }
}
