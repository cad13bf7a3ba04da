namespace Skirmline.Relay;

/// <summary>
/// A view id holds its creator's player id (0 for a view of the scene) above a serial number, so clients number
/// their objects without asking. A scene view's serial is odd when any player may take it over.
/// </summary>
public static class ViewIds
{
    public const int MaxPlayerId = short.MaxValue;
    public const int MaxSerial = ushort.MaxValue;

    public static int Compose(int creator, int serial) => (creator << 16) | serial;

    public static int OfScene(int index, bool claimable) => ((index + 1) << 1) | (claimable ? 1 : 0);

    public static int CreatorOf(int id) => id >> 16;

    public static int SerialOf(int id) => id & MaxSerial;

    public static bool IsScene(int id) => CreatorOf(id) == 0;

    public static bool IsClaimable(int id) => IsScene(id) && (id & 1) == 1;
}
