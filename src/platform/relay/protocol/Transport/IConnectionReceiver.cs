namespace Skirmline.Relay;

public interface IConnectionReceiver
{
    void OnMessage(Message message);

    /// <summary>The newest state of a view. The bytes are only good during the call.</summary>
    void OnStream(int view, ReadOnlySpan<byte> state);
}
