namespace Skirmline.Server.Relay;

/// <summary>What a joiner must be told, in its order: live objects, changes of owner and buffered calls.</summary>
internal sealed class RoomHistory
{
    private const int EntryBytes = 24;
    private const int MaxBytesOfOneSender = 256 * 1024;
    private const int MaxBytes = 8 * MaxBytesOfOneSender;

    private readonly LinkedList<Entry> entries = [];
    private readonly Dictionary<int, List<LinkedListNode<Entry>>> entriesOfView = [];
    private readonly Dictionary<int, int> bytesOfSender = [];
    private int bytes;

    public IEnumerable<Message> Messages => entries.Select(entry => entry.Message);

    public void Add(int view, Message message, int sender)
    {
        var entry = new Entry(message, sender, EntryBytes + ((message as Invocation)?.Arguments.Length ?? 0));
        var spent = bytesOfSender.GetValueOrDefault(sender) + entry.Bytes;
        RefusalException.Unless(spent <= MaxBytesOfOneSender, DisconnectCause.Flooding);

        // Only the leavings of players long gone can fill the whole store; those present are not blamed for them.
        if (message is Invocation && bytes > MaxBytes)
        {
            return;
        }

        if (!entriesOfView.TryGetValue(view, out var ofView))
        {
            entriesOfView[view] = ofView = [];
        }

        ofView.Add(entries.AddLast(entry));
        (bytesOfSender[sender], bytes) = (spent, bytes + entry.Bytes);
    }

    /// <summary>Forgets a view's messages of one kind.</summary>
    public void Forget<T>(int view)
        where T : Message
    {
        if (!entriesOfView.TryGetValue(view, out var ofView))
        {
            return;
        }

        foreach (var node in ofView.Where(node => node.Value.Message is T))
        {
            entries.Remove(node);
            bytesOfSender[node.Value.Sender] -= node.Value.Bytes;
            bytes -= node.Value.Bytes;
        }

        ofView.RemoveAll(node => node.List is null);
        if (ofView.Count == 0)
        {
            entriesOfView.Remove(view);
        }
    }

    private readonly record struct Entry(Message Message, int Sender, int Bytes);
}
