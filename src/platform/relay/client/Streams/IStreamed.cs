namespace Skirmline.Relay;

/// <summary>
/// A component whose state goes from its view's owner to the others, fifteen times a second. A state may be lost, but
/// never arrives after a newer one. It holds at most <see cref="RelayLimits.StreamBytes"/> bytes.
/// </summary>
public interface IStreamed
{
    void WriteState(StateWriter state);

    /// <summary>Reads the values in the order written; the last ones may be left unread.</summary>
    void ReadState(ref StateReader state);
}
