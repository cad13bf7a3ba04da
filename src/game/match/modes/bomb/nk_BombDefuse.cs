namespace Skirmline.Game;

/// <summary>
/// One of the two bomb sites. Its calls run in the relay's order on every client, so that all agree on who holds the
/// site and on what came first.
/// </summary>
public sealed partial class nk_BombDefuse : nk_RelayHelper
{
    public const string BlastPool = "Explosion_Big";

    private const float BlastDamage = 300;
    private const float DefusalPause = 3;
    private const float HurriedBelow = 15;
    private const float CalmBeepGap = 0.8f;
    private const float HurriedBeepGap = 0.4f;

    private string ActorPlant = "";
    private double plantedAt;
    private float nextBeep;

    /// <summary>The defenders: they defuse here, and everyone else plants.</summary>
    public Team BombTeam { get; set; } = Team.Delta;

    /// <summary>The fuse, in seconds.</summary>
    public float TimeToExplote { get; set; } = 20;

    /// <summary>The hold that plants or defuses, in seconds.</summary>
    public float TimeToActive { get; set; } = 7;

    public int XPForExplote { get; set; } = 200;

    /// <summary>The planted bomb.</summary>
    public Node BombObject { get; set; } = null!;

    /// <summary>Holds the beep.</summary>
    public AudioSource Source { get; set; } = null!;

    /// <summary>Holds both sites.</summary>
    public Node BombRoot { get; set; } = null!;

    public nk_Hud Marker { get; set; } = null!;

    public nk_UIReferences UIReference { get; set; } = null!;

    public nk_RoundTime TimeManager { get; set; } = null!;

    public nk_BombDefuse OtherBomb { get; set; } = null!;

    /// <summary>A bomb is planted at this site.</summary>
    public bool Active { get; private set; }

    /// <summary>A bomb is planted at a usable site.</summary>
    public bool IsBombActive => (CanUseThis && Active) || (OtherBomb.CanUseThis && OtherBomb.Active);

    /// <summary>An explosion or a defusal has decided the round.</summary>
    public bool isRoundFinished => (CanUseThis && RoundFinish) || (OtherBomb.CanUseThis && OtherBomb.RoundFinish);

    private bool RoundFinish { get; set; }

    /// <summary>The bomb has gone off here: the site does nothing more until the next round.</summary>
    private bool BombDone { get; set; }

    /// <summary>Cleared once the bomb is planted at the other site, until the next round.</summary>
    private bool CanUseThis { get; set; } = true;

    /// <summary>Seconds left of the fuse.</summary>
    private float countdown => MathF.Max(TimeToExplote - (float)(Network.Time - plantedAt), 0);

    /// <summary>Readies the site for a new round; a later joiner hears nothing of the last.</summary>
    public void Reset()
    {
        (Active, RoundFinish, BombDone, holder, holdStart, CanUseThis) = (false, false, false, null, null, true);
        checkAgain();
        BombObject.SetActive(false);
        if (Network.IsMaster)
        {
            View.ClearBufferedCalls();
        }
    }

    protected override void Tick()
    {
        Marker.Enabled = CanUseThis;
        if (BombDone)
        {
            return;
        }

        // A site is switched off once the bomb is planted at the other, which alone shows the prompt and the bar. Two
        // plants that cross on the way switch each other off, and neither bomb counts.
        if (!CanUseThis)
        {
            (CanPlant, Active) = (false, false);
            return;
        }

        FollowTheHold();
        if (Active && !RoundFinish)
        {
            ActiveCountDown();
        }

        Display();
    }

    [RemoteCall(SentBy.Anyone)]
    private void BombActive(float networkTime)
    {
        if (Active || IsOfTeam(BombTeam))
        {
            return;
        }

        (Active, holder, ActorPlant) = (true, null, Network.Sender.Name);
        plantedAt = Math.Min(networkTime, Network.Time);
        BombObject.SetActive(true);
        OtherBomb.CanUseThis = false;
        OtherBomb.BombObject.SetActive(false);
        Announcement.Make(Announcement.BombPlanted);
        UIReference.TouchHelper.PressingE = false;
    }

    [RemoteCall(SentBy.Anyone)]
    private void DesactiveBomb()
    {
        if (Active && !IsOfTeam(BombTeam.Opponent))
        {
            BombDefuseSecuence(Network.Sender);
        }
    }

    private void BombDefuseSecuence(Player defuser)
    {
        (Active, RoundFinish, holder) = (false, true, null);
        Reward(defuser.IsLocal);
        Announcement.Make(Announcement.BombDefused);
        TimeManager.EndRound(BombTeam, noticeDelay: DefusalPause);
    }

    private void ExplosionSecuence()
    {
        (Active, RoundFinish, BombDone, holder) = (false, true, true, null);
        Reward(ActorPlant == LocalName);
        CustomPoolManager.Instance.SpawnExplosionPool(
            BlastPool,
            Node.Position,
            Node.Rotation,
            blast => blast.SetUp("Bomb", BlastDamage, !Network.IsMaster));
        TimeManager.EndRound(BombTeam.Opponent);
    }

    private void Reward(bool isLocal)
    {
        if (isLocal)
        {
            Network.LocalPlayer.PostScore(XPForExplote);
        }
    }

    private void ActiveCountDown()
    {
        if (Source.IsPlaying)
        {
            nextBeep = Clock.Time + (countdown < HurriedBelow ? HurriedBeepGap : CalmBeepGap);
        }
        else if (countdown > 0 && Clock.Time >= nextBeep)
        {
            Source.Play();
        }

        if (countdown <= 0)
        {
            ExplosionSecuence();
        }
    }
}
