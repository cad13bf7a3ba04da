namespace Skirmline.Server.Relay;

/// <summary>Ends the connection of the client whose packet is being handled.</summary>
internal sealed class RefusalException(DisconnectCause cause) : Exception(cause.ToString())
{
    public DisconnectCause Cause { get; } = cause;

    public static void Unless(bool condition, DisconnectCause cause)
    {
        if (!condition)
        {
            throw new RefusalException(cause);
        }
    }
}
