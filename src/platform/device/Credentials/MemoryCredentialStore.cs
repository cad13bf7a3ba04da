/*
 * Keeps secrets in a dictionary that lives only as long as the object, so nothing reaches the
 * disk.
 */
namespace Skirmline.Device;

public sealed class MemoryCredentialStore : ICredentialStore
{
    private readonly Dictionary<string, string> secrets = [];

    public string? Read(string name) => secrets.GetValueOrDefault(name);

    public void Write(string name, string secret) => secrets[name] = secret;

    public void Delete(string name) => secrets.Remove(name);
}
