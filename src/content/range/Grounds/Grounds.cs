/*
 * Builds the range once and then gives its bare scenery what play needs. Build takes the layout
 * from FiringRange, sets the boundary's layer, tags the solids by surface and turns the drums
 * explosive. It then sets out ammunition, the ladder, tins and crates from the templates in Props.
 */
namespace Skirmline.Range;

/// <summary>The range with all that stands and lies in it.</summary>
internal static class Grounds
{
    public static void Build()
    {
        var layout = FiringRange.Build(new Node("Range"));
        layout.Scenery.Boundary.SetLayerOfTree(Layers.Boundary);
        foreach (var (solid, surface) in layout.Solids)
        {
            solid.Tag = TagOf(surface);
        }

        foreach (var drum in layout.Scenery.Breakables)
        {
            // Runs after the tagging, so the metal tag set here wins for a drum that is also among
            // the solids.
            Props.MakeExplosive(drum.Node);
        }

        foreach (var place in FiringRange.AmmoPlaces)
        {
            Props.AmmoBox.Instantiate(place, Quaternion.Identity);
        }

        AddLadder();
        AddLooseProps();
    }

    private static string TagOf(RangeSurface surface) => surface switch
    {
        RangeSurface.Concrete => Tags.Concrete,
        RangeSurface.Dirt => Tags.Dirt,
        RangeSurface.Metal => Tags.Metal,
        RangeSurface.Flesh => Tags.Flesh,
        RangeSurface.Wood => Tags.Wood,
        RangeSurface.Water => Tags.Water,
        RangeSurface.Glass => Tags.Glass,
        RangeSurface.Foam => Tags.NoDecal,
        _ => Node.Untagged,
    };

    private static void AddLadder()
    {
        var ladder = new Node("Ladder") { Position = FiringRange.LadderFoot };
        var top = Vector3.Up * (FiringRange.TowerHeight + 0.05f);
        // The trigger is as tall as top and centred at half of it, so it starts at the ladder's
        // foot: a tower of 3 gives a height of 3.05 and a centre at 1.525.
        ladder.Add(new BoxCollider { IsTrigger = true, Center = top / 2, Size = top + new Vector3(0.2f, 0, 0.5f) });
        ladder.Add(new Ladder { ladderBottom = ladder.AddChild("Bottom"), ladderTop = ladder.AddChild("Top", top) });
    }

    private static void AddLooseProps()
    {
        // The first two benches stay empty; the others get three tins, 0.6 apart.
        foreach (var bench in FiringRange.Benches.Skip(2))
        {
            for (var tin = -1; tin <= 1; tin++)
            {
                var place = bench + new Vector3(tin * 0.6f, FiringRange.BenchHeight, 0.2f);
                Props.Tin.Instantiate(place, Quaternion.Identity);
            }
        }

        // The third crate stands 1.01 up, astride the two at 15 and 16.1.
        Vector3[] crates = [new(15, 0, -16), new(16.1f, 0, -16), new(15.5f, 1.01f, -16), new(-16, 0, -14)];
        Array.ForEach(crates, place => Props.Crate.Instantiate(place, Quaternion.Identity));
    }
}
