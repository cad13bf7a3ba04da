/*
 * Builds the bomb hands on the same rig and handling sounds as the guns, but without a gun
 * component. A ClipPlayer plays the clips instead of the rig's animator.
 */
namespace Skirmline.Scenes;

/// <summary>First-person hands that hold no weapon. Like the weapons, they are made hidden.</summary>
public static class OtherHands
{
    public static readonly Template Bomb = new("Bomb hands", root =>
    {
        var rig = Build(root, Equipment.Bomb);
        rig.Animator.Enabled = false;
        var player = rig.Node.Add(new ClipPlayer(Equipment.Bomb.Clips.All));
        // AddHandlingSounds tied the sound event to the animator, which is disabled here, so the
        // event is tied again to the clip player.
        player.On(WeaponClips.SoundEvent, rig.Node.Require<AudioAnim>().Play);
    });

    private static WeaponRig Build(Node root, WeaponDesign design)
    {
        root.SetActive(false);
        var rig = new WeaponRig(root, design);
        FirstPersonGun.AddHandlingSounds(rig).CustomSource = root.Add<AudioSource>();
        root.SetLayerOfTree(Layers.FirstPerson);
        return rig;
    }
}
