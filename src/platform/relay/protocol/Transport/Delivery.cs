namespace Skirmline.Relay;

public enum Delivery
{
    /// <summary>Arrives once and in order.</summary>
    Reliable,

    /// <summary>May be lost or overtaken.</summary>
    Unreliable,
}
