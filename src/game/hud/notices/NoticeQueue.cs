namespace Skirmline.Game;

/// <summary>Shows notices one after another. The pause after each is taken out of the next one's time.</summary>
public abstract class NoticeQueue<T> : Component
    where T : Notice
{
    private readonly List<T> queue = [];
    private float headAge;
    private float pauseEnd;
    private NoticeWidget? showing;

    /// <summary>The time given to the queue's own notices.</summary>
    public float TimeToShow { get; set; } = 3;

    public float Delay { get; set; } = 1;

    public AudioSource aSource { get; set; } = null!;

    /// <summary>The queue; its head is the one that shows.</summary>
    public IReadOnlyList<T> Kills => queue;

    private bool AlreadyShow => showing is not null;

    /// <summary>False during the pause after a notice.</summary>
    private bool Avaible => Clock.Time >= pauseEnd;

    /// <summary>Ends the notice at the head of the queue.</summary>
    public void Close()
    {
        showing?.Hide();
        queue.RemoveAt(0);
        (showing, headAge, pauseEnd) = (null, 0, Clock.Time + Delay);
    }

    protected void Enqueue(T notice) => queue.Add(notice);

    /// <summary>Shows and sounds a notice, and gives the widget that has it.</summary>
    protected abstract NoticeWidget Present(T notice);

    protected override void Tick()
    {
        if (queue.Count == 0)
        {
            return;
        }

        if (!AlreadyShow && Avaible)
        {
            showing = Present(queue[0]);
        }

        if (headAge >= queue[0].TimeToShow)
        {
            Close();
        }
        else
        {
            headAge += Clock.Delta;
        }
    }
}
