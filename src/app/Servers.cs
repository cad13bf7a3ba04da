using System.Net;
using System.Security.Cryptography;
using Skirmline.Backend;
using Skirmline.Game;
using Skirmline.Scenes;
using Skirmline.Server.Backend;
using Skirmline.Server.Relay;

namespace Skirmline.Launcher;

/// <summary>A backend and a relay in this process, which trust each other's tickets.</summary>
internal sealed class Servers(BackendHost backend, RelayHost relay) : IDisposable
{
    private const int SecretDigits = 64;

    public BackendAddress Address => backend.Address;

    /// <summary>
    /// Returns at once. Without a deployment the servers are private, and heed no operator's settings.
    /// </summary>
    public static Task<Servers> StartAsync(string dataFolder, IPEndPoint endPoint, Deployment? deployment = null) =>
        Task.Run(async () =>
        {
            var staff = StaffFile.Read(dataFolder);
            var secret = deployment?.RelaySecret ?? RandomNumberGenerator.GetHexString(SecretDigits);
            var settings = new RelaySettings(secret, GameInfo.Regions);
            var relay = new RelayHost(deployment is null ? settings : settings.WithEnvironment(), endPoint);
            var regions = GameInfo.Regions.ToDictionary(
                code => code, code => deployment?.RemoteRegions.GetValueOrDefault(code) ?? $":{relay.EndPoint.Port}");
            var options = new BackendOptions
            {
                DataFolder = dataFolder,
                Content = Catalogue.Title(staff),
                Relay = new RelayRouting(secret, regions),
                Listen = endPoint.Address,
                Port = endPoint.Port,
            };
            try
            {
                options = deployment is null ? options : options.WithEnvironment();
                return new Servers(await BackendHost.StartAsync(options), relay);
            }
            catch
            {
                relay.Dispose();
                throw;
            }
        });

    /// <summary>
    /// A client of servers that may still be starting. No line can fail between the two, so silence means only that the
    /// machine is slow, and the client waits it out. Servers that cannot start fail its requests at once.
    /// </summary>
    public static BackendClient ClientOf(Task<Servers> servers)
    {
        return new BackendClient(new HttpBackendConnection(Address())) { Patience = float.PositiveInfinity };

        async Task<BackendAddress> Address() => (await servers).Address;
    }

    public void Dispose()
    {
        relay.Dispose();
        backend.DisposeAsync().AsTask().Wait();
    }
}
