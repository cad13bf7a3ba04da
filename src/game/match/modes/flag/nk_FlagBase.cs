namespace Skirmline.Game;

/// <summary>Something that the local soldier takes by touching it.</summary>
public abstract class nk_FlagBase : nk_RelayHelper, ITriggerListener
{
    private const float AskAgainAfter = 1;

    private float nextRequest;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player
            && other.Node.Get<nk_PlayerSettings>() is { } toucher
            && CanBePickedUpBy(toucher.m_Team))
        {
            RequestPickup(toucher);
        }
    }

    protected abstract bool CanBePickedUpBy(Team team);

    protected abstract void RequestPickup(nk_PlayerSettings toucher);

    /// <summary>A report is answered in the relay's order; this keeps it from being repeated meanwhile.</summary>
    protected bool MayAsk()
    {
        if (Clock.Time < nextRequest)
        {
            return false;
        }

        nextRequest = Clock.Time + AskAgainAfter;
        return true;
    }

    protected void Answered() => nextRequest = 0;
}
