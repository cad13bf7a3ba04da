namespace Skirmline.Sandbox;

/// <summary>Adds to the reserves of the player who walks into it, and comes back after a while.</summary>
public sealed class AmmoPickup : Component, ITriggerListener
{
    /// <summary>By weapon number.</summary>
    public IReadOnlyList<int> Amounts = null!;
    public Node Model = null!;
    public SoundClip Sound = null!;
    public float RestockSeconds = 15;

    public void OnTriggerStay(Collider other)
    {
        if (!Model.IsSetActive || other.Node.Get<weaponselector>() is not { } inventory)
        {
            return;
        }

        foreach (var (weapon, amount) in Amounts.Index())
        {
            inventory.PickAmmo(weapon, amount);
        }

        AudioSource.PlayAt(Sound, Node.Position);
        Model.SetActive(false);
        CallAfter(RestockSeconds, Restock);
    }

    private void Restock() => Model.SetActive(true);
}
