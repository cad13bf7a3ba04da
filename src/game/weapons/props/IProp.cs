namespace Skirmline.Game;

/// <summary>A thing of the scene that weapons can damage.</summary>
public interface IProp
{
    Node Node { get; }

    /// <summary>The prop that a collider's node belongs to, if any.</summary>
    static IProp? On(Node struck) => struck.Layer == Layers.Destructible ? struck.GetInParents<IProp>() : null;

    /// <summary>On the attacker's client, which tells all the others.</summary>
    void ApplyDamage(int damageAmount);
}
