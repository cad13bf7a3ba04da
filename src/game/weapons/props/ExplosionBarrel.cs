namespace Skirmline.Game;

/// <summary>A barrel with a view of its own, which burns once it is hurt and then explodes.</summary>
public sealed class ExplosionBarrel : nk_RelayHelper, IProp
{
    private const int BurnsBelow = 50;
    private const string Cause = "Explosion Barrel";
    private const float BlastDamage = 100;

    public int totalHitPoints { get; set; } = 50;

    public int currentHitPoints { get; private set; }

    /// <summary>Shown while it burns.</summary>
    public Node Fire { get; set; } = null!;

    /// <summary>Shown in its place afterwards.</summary>
    public Node? Wreck { get; set; }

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

    /// <summary>A late joiner finds only the wreck.</summary>
    private void Explode()
    {
        if (!Network.IsReplaying)
        {
            var isCopy = !Network.Sender.IsLocal;
            CustomPoolManager.Instance.SpawnExplosionPool(
                destroyedPrefab.Name,
                Node.Position,
                Quaternion.Identity,
                blast => blast.SetUp(Cause, BlastDamage, isCopy));
        }

        Node.SetActive(false);
        Wreck?.SetActive(true);
    }
}
