namespace Skirmline.Game;

// Planting and defusing: the site is taken while someone holds the button down there, and freed when anyone lets go.
public sealed partial class nk_BombDefuse : ITriggerListener
{
    /// <summary>Who plants or defuses here, as all clients know it.</summary>
    private Player? holder;

    /// <summary>When the local player asked for the site.</summary>
    private float? holdStart;

    /// <summary>The local player is planting, at either site.</summary>
    public bool isStarted => PlantsHere || OtherBomb.PlantsHere;

    /// <summary>The local player is defusing, at either site.</summary>
    public bool isStartedDesactive => DefusesHere || OtherBomb.DefusesHere;

    public bool isBussy => holder is { IsInRoom: true };

    /// <summary>The local soldier came into this site, free and usable then, to plant; he must come in again after.</summary>
    private bool CanPlant { get; set; }

    /// <summary>The local soldier came into this site, free and with the bomb planted, to defuse.</summary>
    private bool CanDesactive { get; set; }

    private bool isStart => holdStart is not null && !Active;

    private bool PlantsHere => CanUseThis && isStart && CanPlant;

    private bool DefusesHere => StartDesactive && CanDesactive;

    private bool StartDesactive => holdStart is not null && Active;

    /// <summary>Seconds left of the local player's hold.</summary>
    private float TimeRemaing => TimeToActive - ((Clock.Time - holdStart) ?? 0);

    /// <summary>Forgets that the local soldier stands here, now and once more a second later.</summary>
    public void PlayerReset()
    {
        checkAgain();
        CallAfter(1, checkAgain);
    }

    /// <summary>Whoever enters while another plants or defuses here, or the site is off, must come in again.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player || isBussy || !CanUseThis)
        {
            return;
        }

        var team = other.Node.Get<NetworkView>()?.Owner.GetPlayerTeam() ?? Team.None;
        CanPlant |= !Active && team != BombTeam;
        CanDesactive |= Active && team == BombTeam;
        ShowPrompt(!Active && CanPlant ? "PLANT" : Active && CanDesactive ? "DEFUSE" : null);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
        {
            // A hold whose time is up plants even on the frame he steps off.
            if (isStart && TimeRemaing <= 0)
            {
                CompleteTheHold();
            }

            checkAgain();
            ShowPrompt(null);
        }
    }

    protected override void OnEnable()
    {
        nk_EventHandler.OnLocalPlayerDeath += OnLocalDeath;
        nk_EventHandler.OnRemoteActorChange(Node, true, Team.None, null);
    }

    protected override void OnDisable()
    {
        nk_EventHandler.OnLocalPlayerDeath -= OnLocalDeath;
        nk_EventHandler.OnRemoteActorChange(Node, false, Team.None, null);
    }

    // A hold in progress ends with the holder's death.
    private void OnLocalDeath() => checkAgain();

    private void checkAgain() => (CanPlant, CanDesactive) = (false, false);

    private void FollowTheHold()
    {
        var held = (Active ? CanDesactive : CanPlant) && UIReference.TouchHelper.PressingE;
        if (held == holdStart is null)
        {
            holdStart = held ? Clock.Time : null;
            View.Call(Active ? StartDesactiveBomb : StartPlantBomb, CallTarget.AllOrderedBuffered, held);
        }
        else if (TimeRemaing <= 0)
        {
            CompleteTheHold();
        }
    }

    private void CompleteTheHold()
    {
        holdStart = null;
        UIReference.TouchHelper.PressingE = false;
        if (Active)
        {
            View.Call(DesactiveBomb, CallTarget.AllOrderedBuffered);
        }
        else
        {
            View.Call(BombActive, CallTarget.AllOrderedBuffered, (float)Network.Time);
        }
    }

    /// <summary>The planter who lets go sees the prompt again while he still stands here.</summary>
    [RemoteCall(SentBy.Anyone)]
    private void StartPlantBomb(bool enter)
    {
        Hold(enter, allowed: !Active && !IsOfTeam(BombTeam));
        if (!enter && Network.Sender.IsLocal && CanPlant)
        {
            ShowPrompt("PLANT");
        }
    }

    /// <summary>The defuser who lets go loses the prompt, though he may hold again.</summary>
    [RemoteCall(SentBy.Anyone)]
    private void StartDesactiveBomb(bool enter)
    {
        Hold(enter, allowed: Active && !IsOfTeam(BombTeam.Opponent));
        if (!enter && Network.Sender.IsLocal)
        {
            ShowPrompt(null);
        }
    }

    /// <summary>A sender who has since left is of no team, so what he did still counts for a later joiner.</summary>
    private static bool IsOfTeam(Team team) => Network.Sender.GetPlayerTeam() == team;

    /// <summary>Any start takes the site and any stop frees it; so does the leaving of the one who started last.</summary>
    private void Hold(bool enter, bool allowed)
    {
        if (!enter)
        {
            holder = null;
        }
        else if (allowed)
        {
            holder = Network.Sender;
        }
    }
}
