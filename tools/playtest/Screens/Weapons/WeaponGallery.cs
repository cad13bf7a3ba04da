/*
 * Photographs each weapon design by itself, without a match: held, aimed if it has a sight, and
 * stopped within its longest clip. Further shots show one running pose, the coarse meshes side by
 * side and one weapon in each camouflage. No shot continues another, so each builds what it needs
 * from nothing. Hold is the common base: it puts a rig in empty hands at a given pose, and Still
 * and Fit then alter what it returns.
 */
using Skirmline.Art;

namespace Skirmline.Playtest;

/// <summary>Every weapon held, aimed and in the middle of its longest move, and what can be fitted to one.</summary>
internal sealed class WeaponGallery : Gallery
{
    public override IEnumerable<Shot> Shots()
    {
        foreach (var design in Armoury.Weapons.Append(Equipment.HealKit))
        {
            var name = $"weapons/{design.Name.ToLowerInvariant().Replace(' ', '-')}";
            yield return Shot.OfScene($"{name}-held", () => Hold(design, design.Stance.Hip));
            if (design.Sight is not null)
            {
                yield return Shot.OfScene($"{name}-aimed", () => Hold(design, design.Aim));
            }

            // The longest clip is looked up while the shots are listed, not when one is arranged,
            // so a design needs at least one clip.
            yield return Still($"{name}-handled", design, design.Clips.All.MaxBy(clip => clip.Length)!.Name);
        }

        yield return Shot.OfScene("weapons/running", () => Hold(Armoury.Weapons[0], Armoury.Weapons[0].Stance.Run));
        yield return Shot.OfScene("weapons/from-afar", LayOutCoarseMeshes);
        for (var i = 0; i < Camouflage.All.Count; i++)
        {
            // The lambda runs later and would otherwise share the loop's i; with all shots listed
            // first, each would then read Count, one past the last index.
            var choice = i;
            yield return Shot.OfScene($"weapons/fitted-{choice}", () => Fit(Armoury.Weapons[0], choice));
        }
    }

    private static Shot Still(string name, WeaponDesign design, string state) => new(name, studio =>
    {
        var animator = Hold(design, design.Stance.Hip).Animator;
        // At speed 0 the pose stays at the chosen progress through the frames that the studio
        // still steps.
        animator.Speed = 0;
        animator.Play(state, progress: design.Sight is null ? 0.25f : 0.55f);
        studio.Run();
    });

    private static WeaponRig Hold(WeaponDesign design, ViewPose pose)
    {
        var hands = ProvingYard.BuildEmptyHanded();
        var root = hands.AddChild(design.Name);
        var rig = new WeaponRig(root, design);
        (root.LocalPosition, root.LocalEuler) = pose;
        // Comes after the rig is built, so that the parts under the root are there to receive the
        // layer of the hands.
        root.SetLayerOfTree(hands.Layer);
        return rig;
    }

    private static void LayOutCoarseMeshes()
    {
        const int Columns = 4;
        var eye = new Node("Eye") { Position = new(1.75f, -0.85f, -3.4f) };
        eye.Add(new Camera { FieldOfView = 42, Clear = CameraClear.Color, Background = Color.Hex(0x9FB2C2) });
        foreach (var (id, design) in Armoury.Weapons.Index())
        {
            // Fills rows of four by whole-number division: id 5 is in column 1 and row 1, at 1.1
            // across and 0.45 down.
            var place = new Node(design.Name) { Position = new(id % Columns * 1.1f, id / Columns * -0.45f, 0) };
            place.Euler = new Vector3(0, 90, 0);
            place.Add(new MeshRenderer(design.Meshes.Coarse, Finish.Metal));
        }
    }

    private static void Fit(WeaponDesign design, int choice)
    {
        var weapon = Hold(design, new ViewPose(new(0.16f, -0.07f, 1), new(0, -80, 0))).Weapon;
        weapon.Body.Material = Camouflage.All[choice].Material ?? design.Coat;
        weapon.Barrels[0].SetActive(false);
        // Barrels repeat when there are more camouflages: with three barrels, choice 4 shows
        // barrel 1. Barrel 0 is hidden first because the choice may be that one, which this line
        // then shows again.
        weapon.Barrels[choice % weapon.Barrels.Count].SetActive(true);
    }
}
