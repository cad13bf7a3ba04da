using System.Buffers.Binary;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Skirmline.Relay;

/// <summary>
/// The backend's word that the bearer may enter the relay under a name, until a time. It is signed with a secret
/// that the two servers share; a client only carries the signed text from one to the other.
/// </summary>
public readonly record struct RelayTicket(string Name, DateTimeOffset Expires)
{
    public const int MaxNameLength = 64;

    private const int SignatureSize = HMACSHA256.HashSizeInBytes;
    private const int NameOffset = SignatureSize + sizeof(long);

    /// <summary>How long a fresh ticket should last. It is only checked when a connection is made.</summary>
    public static TimeSpan Lifetime => TimeSpan.FromMinutes(2);

    public string Sign(string secret)
    {
        var bytes = new byte[NameOffset + Encoding.UTF8.GetByteCount(Name)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(SignatureSize), Expires.ToUnixTimeSeconds());
        Encoding.UTF8.GetBytes(Name, bytes.AsSpan(NameOffset));
        SignatureOf(bytes, secret).CopyTo(bytes, 0);
        return Base64Url.EncodeToString(bytes);
    }

    /// <summary>The ticket in <paramref name="text"/>; null when it is malformed, forged or expired.</summary>
    public static RelayTicket? Verify(string text, string secret, DateTimeOffset now)
    {
        if (!Base64Url.IsValid(text, out var length) || length <= NameOffset)
        {
            return null;
        }

        var bytes = Base64Url.DecodeFromChars(text);
        if (!CryptographicOperations.FixedTimeEquals(SignatureOf(bytes, secret), bytes.AsSpan(0, SignatureSize)))
        {
            return null;
        }

        var expires = BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(SignatureSize));
        var ticket = new RelayTicket(
            Encoding.UTF8.GetString(bytes.AsSpan(NameOffset)), DateTimeOffset.FromUnixTimeSeconds(expires));
        return now < ticket.Expires && ticket.Name.Length <= MaxNameLength ? ticket : null;
    }

    private static byte[] SignatureOf(byte[] ticket, string secret) =>
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), ticket.AsSpan(SignatureSize));
}
