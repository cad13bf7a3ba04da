namespace Skirmline.Game;

/// <summary>A pooled hand grenade or launcher round in flight. Its node is named as its pool is.</summary>
public sealed class nk_Grenade : nk_RelayHelper, IContactListener
{
    private readonly List<Collider> throwersColliders = [];
    private string mName = "";
    private float damage;
    private bool isNetwork;
    private (int ViewId, Team Team)? bot;

    /// <summary>It explodes on contact.</summary>
    public bool OnHit { get; set; }

    /// <summary>It leaves a plain effect, and no blast.</summary>
    public bool isGameObject { get; set; }

    /// <summary>The fuse, in seconds.</summary>
    public int TimeToExploit { get; set; } = 10;

    /// <summary>Its name selects the explosion pool.</summary>
    public Template explosion { get; set; } = null!;

    public RigidBody rigid { get; set; } = null!;

    public Collider Shell { get; set; } = null!;

    /// <summary>Warns a player who has the perk for it.</summary>
    public nk_Hud m_HUD { get; set; } = null!;

    public void SetUp(in nk_BulletSettings settings)
    {
        (mName, damage, isNetwork, bot) = (settings.WeaponName, settings.Damage, settings.isNetwork, null);
        PassThroughThrower(false);
        throwersColliders.Clear();
        settings.Thrower.GetAllInChildren(into: throwersColliders);
        PassThroughThrower(true);

        m_HUD.Enabled = nk_ClassManager.Instance.IsPerkEnable(Perk.GrenadeWarning);
        rigid.Velocity = Node.Forward * (settings.Speed + 1);
        StartRoutine(Fuse());
    }

    /// <summary>Marks a launched projectile as a bot's.</summary>
    public void AISetUp(int viewId, Team team) => bot = (viewId, team);

    public void OnContact(Contact contact)
    {
        if (OnHit && IsRunning && contact.Other.Node.Tag != Tags.Projectile)
        {
            Explode(contact.Point);
        }
    }

    private void PassThroughThrower(bool passes)
    {
        foreach (var collider in throwersColliders)
        {
            if (collider != null)
            {
                Physics.IgnoreCollision(Shell, collider, passes);
            }
        }
    }

    private IEnumerator<Wait> Fuse()
    {
        yield return Wait.Seconds(TimeToExploit);
        Explode(Node.Position);
    }

    private void Explode(Vector3 point)
    {
        var pools = CustomPoolManager.Instance;
        if (isGameObject)
        {
            EffectPool.Spawn(explosion, Node.Position, Quaternion.Identity);
        }
        else
        {
            pools.SpawnExplosionPool(explosion.Name, point, Quaternion.Identity, Arm);
        }

        pools.DespawnObject(Node.Name, this);
    }

    private void Arm(nk_Blast blast)
    {
        blast.SetUp(mName, damage, isNetwork);
        if (bot is var (viewId, team))
        {
            blast.AISetUp(viewId, team);
        }
    }
}
