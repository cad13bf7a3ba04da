namespace Skirmline.Game;

/// <summary>A crate that sinks to its node under a parachute, and goes to the first soldier who reaches it.</summary>
public sealed class SupplyDrop : Component, ITriggerListener
{
    private const float SinkSpeed = 3.5f;

    private bool isClaimed;

    /// <summary>Starts in the air above the node.</summary>
    public Node Crate { get; set; } = null!;

    public Node Parachute { get; set; } = null!;

    public SoundClip OpenSound { get; set; } = null!;

    public bool HasLanded => !Parachute.IsSetActive;

    public void OnTriggerStay(Collider other)
    {
        if (HasLanded && !isClaimed && other.Node.Tag == Tags.Player && nk_GameManager.isAlive)
        {
            isClaimed = true;
            nk_RoomMenu.Instance.ScoreStreak.ClaimSupplies(this);
        }
    }

    /// <param name="taker">The local soldier, if it is his.</param>
    public void Open(nk_PlayerSync? taker)
    {
        if (taker != null)
        {
            taker.GManager.UseSupplyKits();
        }

        AudioSource.PlayAt(OpenSound, Node.Position);
        Node.Destroy();
    }

    protected override void Tick()
    {
        if (!HasLanded)
        {
            Crate.LocalPosition = Crate.LocalPosition.MoveTowards(Vector3.Zero, SinkSpeed * Clock.Delta);
            Parachute.SetActive(Crate.LocalPosition.Y > 0);
        }
    }
}
