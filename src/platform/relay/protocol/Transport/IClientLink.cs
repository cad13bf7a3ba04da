namespace Skirmline.Relay;

/// <summary>A client's end, which reports only when asked, so that all happens on the client's thread.</summary>
public interface IClientLink : ILink
{
    void Poll(ILinkListener listener);

    /// <summary>Puts what was sent on its way now.</summary>
    void Flush();
}
