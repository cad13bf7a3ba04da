namespace Skirmline.Device;

/// <summary>Secrets by name, kept apart from the preferences. A change is stored at once.</summary>
public interface ICredentialStore
{
    /// <summary>Null when nothing is stored under the name.</summary>
    string? Read(string name);

    void Write(string name, string secret);

    void Delete(string name);
}
