namespace Skirmline.Relay;

public interface IChannelReceiver : IConnectionReceiver
{
    /// <summary>A clock probe. The relay sends it back with its own time filled in.</summary>
    void OnProbe(double clientTime, double relayTime);
}
