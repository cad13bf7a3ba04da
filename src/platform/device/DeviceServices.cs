using System.Runtime.InteropServices;
using Skirmline.Backend;

namespace Skirmline.Device;

/// <summary>What the machine that a client runs on does for it.</summary>
/// <param name="DeviceId">Signs a guest in, so it is a secret: never log or show it.</param>
/// <param name="Credentials">Keeps the password for the automatic login.</param>
/// <param name="SignIn">The platform's game account.</param>
/// <param name="Links">Opens web pages and the mail composer.</param>
public sealed record DeviceServices(string DeviceId, ICredentialStore Credentials, IPlatformSignIn SignIn, Links Links)
{
    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string Model => RuntimeInformation.RuntimeIdentifier;

    public RewardedVideo RewardedVideo { get; } = new();

    /// <summary>The real services, which keep their files in the data folder.</summary>
    public static DeviceServices InFolder(string dataFolder, BackendClient backend)
    {
        var credentials = new FileCredentialStore(dataFolder);
        return new DeviceServices(
            DeviceIdFile.ReadOrCreate(dataFolder),
            credentials,
            new InstallationSignIn(credentials, backend),
            new Links(SystemBrowser.Open));
    }

    /// <summary>Services that touch nothing outside the process. Reuse the store to act out a restart.</summary>
    public static DeviceServices InMemory(
        string deviceId, BackendClient backend, ICredentialStore? credentials = null, Action<Uri>? onLink = null)
    {
        credentials ??= new MemoryCredentialStore();
        var links = new Links(link =>
        {
            onLink?.Invoke(link);
            return true;
        });
        return new DeviceServices(deviceId, credentials, new InstallationSignIn(credentials, backend), links);
    }
}
