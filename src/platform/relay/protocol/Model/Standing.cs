namespace Skirmline.Relay;

/// <summary>What a call's sender was when the relay took the call.</summary>
[Flags]
public enum Standing : byte
{
    None = 0,
    Owner = 1,
    Master = 2,

    /// <summary>In the room before the receiver, to whom the call is replayed from the buffer.</summary>
    Earlier = 4,
}
