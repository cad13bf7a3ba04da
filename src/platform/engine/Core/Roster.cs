/*
 * Stays walkable during changes by never moving a member while an enumerator is open. Remove only
 * blanks the slot, Add appends, and the last enumerator to be disposed compacts the list. With A,
 * B, C, removing B and adding D during the visit to A still visits A and C, and leaves A, C, D.
 */
namespace Skirmline.Engine;

/// <summary>
/// An ordered list that may gain and lose members while it is being walked, and walks without allocating.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> members = [];
    private int walkers;
    private bool hasGaps;

    public int Count { get; private set; }

    public void Add(T member)
    {
        members.Add(member);
        Count++;
    }

    public void Remove(T member)
    {
        // Searches from the end, so of duplicates the one added last goes.
        for (var i = members.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(members[i], member))
            {
                members[i] = null;
                Count--;
                hasGaps = true;
                CloseGaps();
                return;
            }
        }
    }

    /// <summary>Visits the members present now that have not left before their turn.</summary>
    public Enumerator GetEnumerator() => new(this);

    private void CloseGaps()
    {
        // Nested walks each count, so an inner one cannot shift slots under an outer one.
        if (hasGaps && walkers == 0)
        {
            members.RemoveAll(static member => member is null);
            hasGaps = false;
        }
    }

    public struct Enumerator : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int index = -1;

        internal Enumerator(Roster<T> roster)
        {
            this.roster = roster;
            // Fixed at the start, which keeps members added later out of this walk.
            end = roster.members.Count;
            roster.walkers++;
        }

        public readonly T Current => roster.members[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (roster.members[index] is not null)
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// Must run once per enumerator, as foreach ensures; otherwise the walker count is wrong
        /// and gaps are not closed at the right time.
        /// </summary>
        public readonly void Dispose()
        {
            roster.walkers--;
            roster.CloseGaps();
        }
    }
}
