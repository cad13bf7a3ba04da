namespace Skirmline.Server.Relay;

/// <summary>
/// What a joiner must be told, in its order: live objects, changes of owner and buffered calls. Each sender has a share
/// of it, and those who left share a few more, so the whole stays within the room's bound.
/// </summary>
internal sealed class RoomHistory(int share)
{
    public const int LeaverShares = 4;

    private const int EntryBytes = 24;

    private readonly LinkedList<Entry> entries = [];
    private readonly Dictionary<int, List<LinkedListNode<Entry>>> entriesOfView = [];
    private readonly Dictionary<int, int> bytesOfSender = [];
    private readonly HashSet<int> leavers = [];

    public IEnumerable<Message> Messages => entries.Select(entry => entry.Message);

    /// <summary>Whether anything kept was sent by <paramref name="player"/>, so that a joiner hears of him.</summary>
    public bool Names(int player) => bytesOfSender.ContainsKey(player);

    public void Add(int view, Message message, int sender)
    {
        var entry = new Entry(message, sender, EntryBytes + ((message as Invocation)?.Arguments.Length ?? 0));
        var spent = bytesOfSender.GetValueOrDefault(sender) + entry.Bytes;
        RefusalException.Unless(spent <= share, DisconnectCause.Flooding);
        if (!entriesOfView.TryGetValue(view, out var ofView))
        {
            entriesOfView[view] = ofView = [];
        }

        ofView.Add(entries.AddLast(entry));
        bytesOfSender[sender] = spent;
    }

    /// <summary>
    /// Keeps what a leaver told the scene. When leavers have left too much, that of the most talkative goes, so coming
    /// back again and again crowds out nobody else's calls.
    /// </summary>
    public void Disown(int leaver)
    {
        if (Names(leaver))
        {
            leavers.Add(leaver);
        }

        while (leavers.Sum(sender => bytesOfSender[sender]) > LeaverShares * share)
        {
            var talker = leavers.MaxBy(sender => bytesOfSender[sender]);
            leavers.Remove(talker);
            foreach (var view in entriesOfView.Keys.ToList())
            {
                Forget(view, entry => entry.Sender == talker && entry.Message is Invocation);
            }
        }
    }

    /// <summary>Forgets a view's messages of one kind.</summary>
    public void Forget<T>(int view)
        where T : Message => Forget(view, entry => entry.Message is T);

    private void Forget(int view, Func<Entry, bool> isObsolete)
    {
        if (!entriesOfView.TryGetValue(view, out var ofView))
        {
            return;
        }

        foreach (var node in ofView.Where(node => isObsolete(node.Value)))
        {
            entries.Remove(node);
            Release(node.Value);
        }

        ofView.RemoveAll(node => node.List is null);
        if (ofView.Count == 0)
        {
            entriesOfView.Remove(view);
        }
    }

    /// <summary>Gives back an entry's bytes. A sender who has none left is named here no more.</summary>
    private void Release(Entry entry)
    {
        var left = bytesOfSender[entry.Sender] -= entry.Bytes;
        if (left == 0)
        {
            bytesOfSender.Remove(entry.Sender);
            leavers.Remove(entry.Sender);
        }
    }

    private readonly record struct Entry(Message Message, int Sender, int Bytes);
}
