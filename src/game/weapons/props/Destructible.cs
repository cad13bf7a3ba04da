namespace Skirmline.Game;

/// <summary>A prop with hit points, of which every client takes off the same.</summary>
public sealed class Destructible : nk_RelayHelper
{
    /// <summary>Its number with the manager.</summary>
    public int ID { get; set; }

    /// <summary>Set when the manager takes it on.</summary>
    public DestructibleManager? Manager { get; set; }

    public int totalHitPoints { get; set; } = 50;

    public int currentHitPoints { get; private set; }

    /// <summary>The wreck.</summary>
    public Template? destroyedPrefab { get; set; }

    public bool DisableTargetWhenDestroyed { get; set; } = true;

    /// <summary>Disabled at destruction.</summary>
    public Collider? ObjectCollider { get; set; }

    public Action? DamageEvent { get; set; }

    public Action? DestroyEvent { get; set; }

    public bool isDestroyed { get; private set; }

    /// <summary>The prop that a collider's node belongs to, if any.</summary>
    public static Destructible? On(Node struck) =>
        struck.Layer == Layers.Destructible ? struck.GetInParents<Destructible>() : null;

    /// <summary>On the attacker's client, which tells all the others.</summary>
    public void ApplyDamage(int damageAmount) => Manager?.ApplyDamage(damageAmount, ID);

    /// <summary>On every client.</summary>
    public void ApplyImpactDamage(int damage)
    {
        if (isDestroyed)
        {
            return;
        }

        currentHitPoints -= damage;
        DamageEvent?.Invoke();
        if (currentHitPoints < 1)
        {
            Break();
        }
    }

    public void ResetObject()
    {
        (isDestroyed, currentHitPoints) = (false, totalHitPoints);
        Node.SetActive(true);
    }

    protected override void OnCreate() => currentHitPoints = totalHitPoints;

    private void Break()
    {
        isDestroyed = true;
        if (destroyedPrefab is not null)
        {
            EffectPool.Spawn(destroyedPrefab, Node.Position, Node.Rotation);
        }

        ObjectCollider?.Enabled = false;
        DestroyEvent?.Invoke();
        Node.SetActive(!DisableTargetWhenDestroyed);
    }
}
