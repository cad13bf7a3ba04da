namespace Skirmline.Relay;

/// <summary>Who gets a remote call or an event, and when.</summary>
public enum Audience : byte
{
    All,
    Others,
    AllBuffered,
    AllOrdered,
    AllOrderedBuffered,
    Player,
}
