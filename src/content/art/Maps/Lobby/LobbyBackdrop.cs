/*
 * Builds the menu's backdrop and tells where the soldier and the camera go in it. The first Build
 * fills the lazy blueprint by running Draw; later calls reuse that drawing and only add nodes
 * below their own parent. The soldier's spot and the viewpoint are fixed numbers in the backdrop's
 * own coordinates, so they fit the scene only below a parent at the origin.
 */
namespace Skirmline.Art;

/// <summary>A corner of the quay at dusk, with open water on the left where the menu lies.</summary>
public static class LobbyBackdrop
{
    private static readonly Lazy<Blueprint> Set = new(() => new Blueprint(Draw));

    public static LobbyLayout Build(Node parent)
    {
        Set.Value.Build(parent.AddChild("Backdrop"));
        var camera = new Viewpoint(new Vector3(-1.1f, 1.15f, -4.3f), new Vector3(-1.1f, 1.05f, 0));
        return new LobbyLayout(new Spot(0, 0, 195), camera, 36);
    }

    private static void Draw(Site site)
    {
        site.Atmosphere = Waterfront.Dusk with
        {
            SunBearing = 222,
            SunElevation = 24,
            Sun = new(0.85f, 0.62f, 0.38f),
            Horizon = Color.Hex(0xD9917C),
            Zenith = Color.Hex(0x1F2B63),
            HazeStart = 15,
            HazeEnd = 330,
        };
        Quay(site);
        Kit(site);
        site.Freighter(-24, 150, 70);
        site.FarQuayCrane(44, 135, 10);
        site.FarQuayCrane(66, 190, 10);
        site.Lighthouse(-75, 190);
        // The quay's outer edge: its frame starts at 1.5 and half the slab's depth adds 7.5. The
        // frame comes last because it lasts to the end of the method and would shift whatever is
        // drawn after it.
        using var shore = site.At(0, 9, 90);
        site.Sea();
    }

    private static void Quay(Site site)
    {
        using var place = site.At(0, 1.5f);
        var paving = Color.Hex(0x777784);
        site.Solid(new Vector3(0, -2, 0), new Vector3(24, 2, 15));
        site.Body.Sheet(paving.Shade(0.6f), 24, 15, 8).Move(0, -0.01f, 0);
        // Ten slabs to a row: slab 37 is column 7 of row 3, at x 4.125. Slabs 1.84 wide at steps
        // of 1.875 leave joints, where the darker sheet 1 cm below shows through.
        for (var slab = 0; slab < 80; slab++)
        {
            var tint = paving.Shade(site.Between(0.9f, 1.08f, slab));
            site.Body.Sheet(tint, 1.84f, 1.84f, 0.7f).Move((slab % 10 * 1.875f) - 9, 0, (slab / 10 * 1.875f) - 6.56f);
        }

        using var edge = site.At(0, 7.2f);
        site.Body.Box(Paints.Concrete, new(0, 0, 0.3f), new(24, 0.3f, 0.4f), 0.04f);
        site.Row(5, 4.4f, _ => site.Bollard());
    }

    private static void Kit(Site site)
    {
        site.Stack(5.2f, 5.6f, 35, Containers.Short, 2);
        site.Crate(2.1f, 2.2f, 1.05f, 25);
        site.Crate(2.2f, 2.25f, 0.65f, 50, 1.05f);
        site.Drums(Paints.Signal, 2, 4.3f, 30);
        site.Lamp(new(1.2f, 2.2f, 1), Color.Hex(0x58C8FF), 0.9f, 4.5f);
    }
}
