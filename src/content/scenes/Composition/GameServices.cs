using Skirmline.Backend;
using Skirmline.Device;
using Skirmline.Relay;

namespace Skirmline.Scenes;

/// <summary>All that a client needs from outside. The app that is made from them hangs up on the backend.</summary>
public sealed record GameServices(
    BackendClient Backend, DeviceServices Device, IRelayTransport Relay, IPreferenceStore Preferences)
{
    public GameLinks Links { get; init; } = new();
}
