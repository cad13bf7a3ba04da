/*
 * Builds each weapon's rig in a test app and checks it by geometry, not by pictures. One theory
 * puts the rig in its aiming pose before an eye at the origin and casts rays at its triangles; the
 * other compares points on the visible parts before and after cut-off animations. Both get a name
 * and look the design up with Single, so names must be unique.
 */
namespace Skirmline.Art.Tests;

public class ArmouryTests
{
    private static readonly WeaponDesign[] Designs = [.. Armoury.Weapons, Equipment.HealKit];

    public static TheoryData<string> Names => [.. Designs.Select(design => design.Name)];

    public static TheoryData<string> SeenThrough =>
        [.. Designs.Where(design => design.Sight is { Kind: not SightKind.Scope }).Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(SeenThrough))]
    public void AimedSightsMarkTheMiddleOfTheViewAndLeaveTheTargetClear(string name)
    {
        using var test = new TestApp();
        var (design, root) = (Designs.Single(each => each.Name == name), new Node("Root"));
        var rig = new WeaponRig(root, design);
        (root.LocalPosition, root.LocalEuler) = design.Aim;
        foreach (var barrel in rig.Weapon.Barrels)
        {
            barrel.SetActive(true);
        }

        test.Step();

        var solid = rig.Renderers.Where(renderer => renderer.Material.Blend == Blend.Opaque).ToArray();
        // The rays pass just above and just below the centre. Covers counts a ray exactly on an
        // edge as a miss, so x is a little off zero, where a symmetrical mesh may have a seam.
        Assert.DoesNotContain(solid, renderer => Covers(renderer, new(0.0001f, 0.001f)));
        Assert.Equal(
            design.Sight!.Kind is SightKind.Notch or SightKind.Aperture,
            solid.Any(renderer => Covers(renderer, new(0.0001f, -0.001f))));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void AWeaponIsBackAtRestAfterAnyClipWasCutShort(string name)
    {
        using var test = new TestApp();
        var design = Designs.Single(each => each.Name == name);
        var rig = new WeaponRig(new Node("Root"), design);
        test.Step();
        var rest = Shown(rig);
        foreach (var clip in design.Clips.All)
        {
            rig.Animator.Play(clip.Name);
            test.Run(clip.Length * 0.8f);
            // The clip must have moved something by 80% of its length, or the return to rest below
            // would prove nothing.
            Assert.NotEqual(rest, Shown(rig));

            rig.Animator.Play("Draw");
            test.Run(1);
            Assert.Equal(rest, Shown(rig), (a, b) => Vector3.Distance(a, b) < 0.0001f);
        }
    }

    /// <summary>
    /// A point away from the node's origin also shows a turn about that origin. A part left hidden
    /// or shown changes the array's length, which fails the comparison too.
    /// </summary>
    private static Vector3[] Shown(WeaponRig rig) =>
        [.. rig.Renderers.Where(each => each.Node.IsActive).Select(each => each.Node.ToWorldPoint(Vector3.One / 10))];

    /// <summary>Whether a camera at the origin sees the mesh in the direction (x, y, 1).</summary>
    private static bool Covers(MeshRenderer renderer, Vector2 direction)
    {
        var mesh = renderer.Mesh.Data;
        return mesh.Indices.Select(index => renderer.Node.ToWorldPoint(mesh.Positions[index])).Chunk(3).Any(corners =>
        {
            // Corners are projected onto the plane z = 1, relative to the ray. Three negative
            // cross products mean that the ray is inside and the corners run clockwise, as for
            // (0,1), (1,-1), (-1,-1); a triangle facing away does not count. A zero Z gives no
            // exception in floats, and the check below rejects it.
            var seen = Array.ConvertAll(corners, corner => (corner.XY / corner.Z) - direction);
            return corners.All(corner => corner.Z > 0)
                && Enumerable.Range(0, 3).All(i => Vector2.Cross(seen[i], seen[(i + 1) % 3]) < 0);
        });
    }
}
