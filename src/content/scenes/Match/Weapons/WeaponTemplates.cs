using System.Collections.Concurrent;

namespace Skirmline.Scenes;

/// <summary>
/// The templates of each weapon: in its owner's hands, on the ground, and in a posing soldier's hand.
/// </summary>
public static class WeaponTemplates
{
    private const float PickUpReach = 1.1f;

    /// <summary>Half the width of a weapon that lies on its side.</summary>
    private const float LyingHeight = 0.04f;

    /// <summary>A weapon on the ground is shown larger than life, and with a glow, to be seen in passing.</summary>
    private const float LyingScale = 1.2f;

    private static readonly Material Lying = Finish.Metal with { Rim = Theme.Accent with { A = 0.6f } };

    private static readonly ConcurrentDictionary<int, (Template, Template?, Template)> Made = new();

    /// <summary>What is thrown as a grenade is never dropped.</summary>
    public static (Template FirstPerson, Template? PickUp, Template Preview) Of(Weapon weapon) => Made.GetOrAdd(
        weapon.Id,
        _ => (
            new Template(weapon.Name, root => FirstPersonGun.Build(root, weapon)),
            weapon.IsThrown ? null : new Template($"{weapon.Name} pick-up", root => BuildPickUp(root, weapon)),
            new Template($"{weapon.Name} preview", root => Fittings.Build(root, weapon))));

    private static void BuildPickUp(Node root, Weapon weapon)
    {
        root.Layer = LayerMask.IgnoreRaycastLayer;
        root.Add(new SphereCollider { Radius = PickUpReach, Center = Vector3.Up * 0.5f, IsTrigger = true });
        root.Add(new nk_GunPickUp { GunID = weapon.Id });
        var centred = new Vector3(0, LyingHeight, -weapon.Design.Muzzle.Z / 3);
        var model = root.AddChild("Model", centred, new Vector3(0, 0, 90));
        model.LocalScale = new Vector3(LyingScale);
        model.Add(new MeshRenderer(weapon.Design.Meshes.Coarse, Lying));
    }
}
