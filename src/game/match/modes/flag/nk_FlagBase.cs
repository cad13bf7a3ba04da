/*
 * Turns a touch into a relay request only if the flag's current state admits the toucher's team;
 * OnPickup repeats that test on each client when the call arrives.
 */
namespace Skirmline.Game;

/// <summary>Something that the local soldier takes by touching it.</summary>
public abstract class nk_FlagBase : nk_RelayHelper, ITriggerListener
{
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
}
