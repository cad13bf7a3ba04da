namespace Skirmline.Engine;

/// <summary>Numbers the storage cells that every <see cref="App"/> of the process has in common.</summary>
internal sealed class CellIndexes
{
    private static readonly CellIndexes Shared = new();

    private int last = -1;

    public static int Next() => Interlocked.Increment(ref Shared.last);
}
