/*
 * Keeps a dictionary of secrets as one encrypted JSON file. Each call loads and decrypts the whole
 * file, and a change encrypts and replaces all of it, so no secret is cached between calls.
 * Decryption and encryption share one key file, which is made on first need.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Skirmline.Device;

/// <summary>
/// Secrets in a file encrypted with AES-GCM. The key lies in a second file, and both are readable by their user
/// alone: this keeps out other users and stray copies of one file, not a program that runs as the same user.
/// </summary>
public sealed class FileCredentialStore(string dataFolder) : ICredentialStore
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    /// <summary>
    /// The box is nonce, tag, then ciphertext as long as the JSON: an empty dictionary, "{}", gives
    /// 28 + 2 = 30 bytes.
    /// </summary>
    private const int HeaderSize = NonceSize + TagSize;

    private readonly string secretsPath = Path.Combine(dataFolder, "credentials");
    private readonly string keyPath = Path.Combine(dataFolder, "credentials.key");

    public string? Read(string name) => Load().GetValueOrDefault(name);

    public void Write(string name, string secret)
    {
        var secrets = Load();
        secrets[name] = secret;
        Store(secrets);
    }

    public void Delete(string name)
    {
        var secrets = Load();
        if (secrets.Remove(name))
        {
            Store(secrets);
        }
    }

    private Dictionary<string, string> Load()
    {
        if (PrivateFile.Read(secretsPath) is not { } box)
        {
            return [];
        }

        if (Decrypt(box) is { } json)
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];
        }

        // Moved away before going on empty, since the next Store would otherwise overwrite the box
        // that could not be opened.
        PrivateFile.SetAside(secretsPath);
        return [];
    }

    private byte[]? Decrypt(ReadOnlySpan<byte> box)
    {
        if (box.Length < HeaderSize)
        {
            return null;
        }

        byte[] json = new byte[box.Length - HeaderSize];
        using var cipher = CreateCipher();
        try
        {
            cipher.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], json);
            return json;
        }
        catch (AuthenticationTagMismatchException)
        {
            // Reached when the box was altered, and also when the key is not the one that sealed
            // it.
            return null;
        }
    }

    private void Store(Dictionary<string, string> secrets)
    {
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(secrets);
        Span<byte> box = new byte[HeaderSize + json.Length];
        // GCM loses its protection if a nonce repeats under one key, so every store draws a new
        // one.
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = CreateCipher();
        cipher.Encrypt(box[..NonceSize], json, box[HeaderSize..], box[NonceSize..HeaderSize]);
        PrivateFile.Write(secretsPath, box);
    }

    private AesGcm CreateCipher()
    {
        // A missing key, or one of another length, is replaced by a new one, written before its
        // use so that later calls can decrypt. Boxes sealed under an earlier key then fail their
        // tag check.
        if (PrivateFile.Read(keyPath) is not { Length: KeySize } key)
        {
            key = RandomNumberGenerator.GetBytes(KeySize);
            PrivateFile.Write(keyPath, key);
        }

        return new AesGcm(key, TagSize);
    }
}
