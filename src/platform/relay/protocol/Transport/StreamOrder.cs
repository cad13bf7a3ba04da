namespace Skirmline.Relay;

/// <summary>Tells whether a state is still its view's newest, although packets overtake each other.</summary>
internal sealed class StreamOrder
{
    public const int SequenceMask = 0x7F;

    // A packet up to this many behind the newest was overtaken; one further behind follows a long gap.
    private const int OvertakingWindow = 32;

    private readonly (int View, long Sequence)[] recent = new (int, long)[64];
    private int next;
    private long newest;
    private long forgotten;

    /// <summary>The full number of a packet that carries only its last bits.</summary>
    public long Unwrap(int sequence)
    {
        var behind = (newest - sequence) & SequenceMask;
        return behind < OvertakingWindow ? newest - behind : newest += SequenceMask + 1 - behind;
    }

    public bool Admit(int view, long sequence)
    {
        if (sequence < newest && IsOutdated(view, sequence))
        {
            return false;
        }

        forgotten = Math.Max(forgotten, recent[next].Sequence);
        recent[next] = (view, sequence);
        next = (next + 1) % recent.Length;
        return true;
    }

    private bool IsOutdated(int view, long sequence)
    {
        foreach (var state in recent)
        {
            if (state.View == view && state.Sequence > sequence)
            {
                return true;
            }
        }

        return sequence < forgotten;
    }
}
