namespace Skirmline.Game;

/// <summary>Carries the hits on the scene's props to every client, those who join later included.</summary>
public sealed class DestructibleManager : nk_RelayHelper
{
    private readonly Dictionary<int, Destructible> byId = [];

    /// <summary>The map's props, in the same order on every client.</summary>
    public List<Destructible> DestructibleObject { get; } = [];

    public void ApplyDamage(int damageAmount, int id) =>
        View.Call(ApplyImpactDamage, CallTarget.AllBuffered, damageAmount, id);

    /// <summary>
    /// Takes on a prop that is part of a network object. It is numbered by that object's view, because a late joiner
    /// has not seen the ones that came and went before it.
    /// </summary>
    public int AddItem(Destructible m_Item) => Register(m_Item, DestructibleObject.Count + m_Item.View.Id);

    public void OnResetObject()
    {
        foreach (var prop in byId.Values.Where(prop => prop != null))
        {
            prop.ResetObject();
        }
    }

    protected override void OnCreate()
    {
        for (var id = 0; id < DestructibleObject.Count; id++)
        {
            Register(DestructibleObject[id], id);
        }
    }

    private int Register(Destructible prop, int id)
    {
        (prop.ID, prop.Manager, byId[id]) = (id, this, prop);
        return id;
    }

    [RemoteCall(SentBy.Anyone)]
    private void ApplyImpactDamage(int damage, int id)
    {
        if (damage < 0 || !byId.TryGetValue(id, out var prop) || prop == null)
        {
            return;
        }

        var isOwnHit = Network.Sender.IsLocal;
        prop.ApplyImpactDamage(damage);
        if (isOwnHit)
        {
            nk_UIReferences.Instance!.Crosshair.OnHit(false);
        }
    }
}
