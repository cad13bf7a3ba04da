using Skirmline.Backend;
using Skirmline.Device;

namespace VRK;

/// <summary>Delivers what the backend and the device have to say between frames, and hangs up at the end.</summary>
internal sealed class OutsideServices : AppSystem
{
    public BackendClient Backend { get; } = App.Current.Require<BackendClient>();

    public DeviceServices Device { get; } = App.Current.Require<DeviceServices>();

    public override void BeginFrame()
    {
        Device.RewardedVideo.Advance(Clock.RealDelta);
        Backend.Pump(Clock.RealDelta);
    }

    public override void Shutdown()
    {
        BackendManager.SaveUnsaved();
        Backend.Dispose();
    }
}
