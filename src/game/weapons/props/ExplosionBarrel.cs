namespace Skirmline.Game;

/// <summary>
/// A barrel with a view of its own, which burns once it is hurt and then explodes. No weapon reaches it: only a call of
/// <see cref="ApplyDamage"/> does.
/// </summary>
public sealed class ExplosionBarrel : nk_RelayHelper
{
    private const int BurnsBelow = 50;
    private const string Cause = "Explosion Barrel";
    private const float BlastDamage = 100;

    public int totalHitPoints { get; set; } = 50;

    public int currentHitPoints { get; private set; }

    /// <summary>Shown while it burns.</summary>
    public Node Fire { get; set; } = null!;

    /// <summary>Its name selects the explosion pool.</summary>
    public Template destroyedPrefab { get; set; } = null!;

    public bool isDestroyed { get; private set; }

    public void ApplyDamage(int damageAmount) => View.Call(ApplyImpactDamage, CallTarget.AllBuffered, damageAmount);

    protected override void OnCreate() => currentHitPoints = totalHitPoints;

    [RemoteCall(SentBy.Anyone)]
    private void ApplyImpactDamage(int damage)
    {
        if (isDestroyed || damage < 0)
        {
            return;
        }

        currentHitPoints -= damage;
        isDestroyed = currentHitPoints <= 0;
        Fire.SetActive(currentHitPoints < BurnsBelow && !isDestroyed);
        if (isDestroyed)
        {
            Explode();
        }
    }

    /// <summary>Only the client that dealt the last damage deals the blast's; a late joiner sees a copy go off.</summary>
    private void Explode()
    {
        var isCopy = !Network.Sender.IsLocal;
        CustomPoolManager.Instance.SpawnExplosionPool(
            destroyedPrefab.Name,
            Node.Position,
            Quaternion.Identity,
            blast => blast.SetUp(Cause, BlastDamage, isCopy));
        Node.SetActive(false);
    }
}
