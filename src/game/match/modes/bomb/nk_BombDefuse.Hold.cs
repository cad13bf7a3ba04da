namespace Skirmline.Game;

// Planting and defusing: one player at a time holds the site, for as long as he lives, stays and keeps the button down.
public sealed partial class nk_BombDefuse : ITriggerListener
{
    /// <summary>Who plants or defuses here, as all clients know it.</summary>
    private Player? holder;

    /// <summary>When the local player asked for the site.</summary>
    private float? holdStart;

    /// <summary>The local soldier, while he stands in the site that was free when he entered it.</summary>
    private Collider? visitor;

    /// <summary>The local player is planting, at either site.</summary>
    public bool isStarted => isStart || OtherBomb.isStart;

    /// <summary>The local player is defusing, at either site.</summary>
    public bool isStartedDesactive => StartDesactive || OtherBomb.StartDesactive;

    public bool isBussy => holder is { IsInRoom: true };

    private bool isStart => holdStart is not null && !Active;

    private bool StartDesactive => holdStart is not null && Active;

    private bool CanPlant => MayAct && !Active && !IsDefender;

    private bool CanDesactive => MayAct && Active && IsDefender;

    private bool IsDefender => TimeManager.m_Manager.LocalPlayerTeam == BombTeam;

    private bool MayAct =>
        visitor != null
        && nk_GameManager.isAlive
        && CanUseThis
        && TimeManager.m_CurrentState == RoundPhase.InRound
        && !IsHeldByAnother;

    private bool IsHeldByAnother => isBussy && !holder!.IsLocal;

    /// <summary>Seconds left of the local player's hold.</summary>
    private float TimeRemaing => TimeToActive - ((Clock.Time - holdStart) ?? 0);

    /// <summary>Forgets that the local soldier stands here, now and once more a second later.</summary>
    public void PlayerReset()
    {
        visitor = null;
        CallAfter(1, checkAgain);
    }

    /// <summary>Whoever enters while another plants or defuses here must come in again once the site is free.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player && !IsHeldByAnother)
        {
            visitor = other;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (ReferenceEquals(other, visitor))
        {
            visitor = null;
        }
    }

    private void checkAgain() => visitor = null;

    private bool IsHolder(Player player) => holder?.Id == player.Id;

    private void FollowTheHold()
    {
        var held = (CanPlant || CanDesactive) && UIReference.TouchHelper.PressingE;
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

    [RemoteCall(SentBy.Anyone)]
    private void StartPlantBomb(bool enter) => Hold(enter, allowed: !Active && !IsOfTeam(BombTeam));

    [RemoteCall(SentBy.Anyone)]
    private void StartDesactiveBomb(bool enter) => Hold(enter, allowed: Active && !IsOfTeam(BombTeam.Opponent));

    /// <summary>A sender who has since left is of no team, so what he did still counts for a later joiner.</summary>
    private static bool IsOfTeam(Team team) => Network.Sender.GetPlayerTeam() == team;

    private void Hold(bool enter, bool allowed)
    {
        if (enter && allowed && !isBussy)
        {
            holder = Network.Sender;
        }
        else if (!enter && IsHolder(Network.Sender))
        {
            holder = null;
        }
    }
}
