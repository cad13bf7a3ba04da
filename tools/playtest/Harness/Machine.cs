using Skirmline.Device;

namespace Skirmline.Playtest;

/// <summary>A scripted player's computer: all that stays when the game is closed.</summary>
public sealed class Machine(string owner)
{
    public string Owner { get; } = owner;

    public string DeviceId => $"machine-of-{Owner}";

    public MemoryPreferenceStore Preferences { get; } = new();

    public MemoryCredentialStore Credentials { get; } = new();

    /// <summary>What the game has asked the browser or the mail program to open.</summary>
    public List<Uri> OpenedLinks { get; } = [];
}
