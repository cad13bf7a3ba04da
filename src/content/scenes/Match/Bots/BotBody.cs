/*
 * Builds a bot's body: a soldier figure with animation, sounds, shadow and hit boxes on one root.
 * The animation component gets delegates for dressing and arming, so the outfit follows from the
 * name it passes, and the weapon from the item's index in the catalogue.
 */
namespace Skirmline.Scenes;

public static class BotBody
{
    public static readonly Template Model = new("Bot model", Build);

    private static void Build(Node root)
    {
        var figure = new SoldierFigure(root, SoldierGraphs.Combat);
        var body = root.Add(new nk_AIAnimation
        {
            m_animator = figure.Animator,
            Look = SoldierBody.AddLook(root, figure),
            Dress = name => figure.Wear(OutfitOf(name)),
            BuildWeapon = item => Arm(figure, item),
            FireSource = root.Add(new AudioSource { Spatial = 1, MinDistance = 8, MaxDistance = 110 }),
            HitSource = root.Add(SoldierTemplate.Heard(within: 30)),
            HitsSound = BodySounds.Hits,
            DieSound = BodySounds.Death,
        });
        root.Add<BlobShadow>();
        // The links run both ways: each box points to the shared body, and the body lists each
        // box. Only a box of the head zone gets isHead.
        foreach (var (zone, box) in figure.AddHitBoxes())
        {
            (box.Node.Tag, box.Node.Layer) = (Tags.AI, Layers.HitBox);
            var hitBox = new nk_AIHitBox { AI = body, m_Collider = box, isHead = zone == HitZone.Head };
            body.HitBoxes.Add(box.Node.Add(hitBox));
        }
    }

    /// <summary>The same on every client and in every life.</summary>
    private static int[] OutfitOf(string name) =>
        Wardrobe.Ensembles[name.Sum(letter => letter) % Wardrobe.Ensembles.Count];

    private static nk_AIAnimation.AIWeapon Arm(SoldierFigure figure, int item)
    {
        var weapon = (Weapon)Catalogue.Items[item];
        var held = figure.Arm(weapon.Design);
        // A weapon that is no firearm has a null flash, which goes into the AIWeapon as it is.
        var flash = weapon.IsFirearm ? MuzzleFlashes.ThirdPerson(held.Muzzle, WeaponEffects.FlashScale(weapon)) : null;
        return new nk_AIAnimation.AIWeapon(held.Node, flash, held.LeftHandTarget);
    }
}
