/*
 * Pictures the props of a match in six rows, each in a scene of its own. Row hands its builders to
 * ParadeGround.LineUp, which sets them out at the given spacing, and takes the picture after 1.5
 * seconds. The helpers below give props the shape of an action on a node, and raise, tilt or pair
 * them where a bare model would not do.
 */
using Skirmline.Art;

namespace Skirmline.Playtest;

internal sealed class PropGallery : Gallery
{
    public override IEnumerable<Shot> Shots()
    {
        // A single prop has no neighbour, so the spacing is zero.
        yield return Row("helicopter", distance: 17, height: 2.2f, spacing: 0, node => Lifted(node, 2, Helicopter));
        yield return Row(
            "aircraft",
            distance: 28,
            height: 5,
            spacing: 15,
            node => Lifted(node, 5, Aircraft.Jet),
            node => Lifted(node, 5, Aircraft.SpyPlane));
        yield return Row(
            "devices",
            distance: 6,
            height: 0.9f,
            spacing: 2,
            node => Lifted(node, 1, Aircraft.ScanDrone),
            node => new SentryModel(node).Team.Show(isFriendly: false),
            StationModel.Build);
        yield return Row(
            "fields",
            distance: 16,
            height: 1.8f,
            spacing: 6,
            node => FieldProps.HealingArea(node),
            node => _ = new SupplyCrateModel(node),
            node => FieldProps.DomeShield(node));
        // The same flag stands at either end in its friendly and its enemy look, with the bomb
        // site between them.
        yield return Row(
            "objectives",
            distance: 9,
            height: 1.2f,
            spacing: 3.2f,
            node => Flag(node, isFriendly: true),
            BombSite,
            node => Flag(node, isFriendly: false));
        yield return Row(
            "small",
            distance: 6,
            height: 0.9f,
            spacing: 1.4f,
            node => PracticeTarget.Build(node),
            Hologram);
    }

    private static Shot Row(string name, float distance, float height, float spacing, params Action<Node>[] props) =>
        Shot.OfScene($"props/{name}", () => ParadeGround.LineUp(distance, height, spacing, props), seconds: 1.5f);

    /// <summary>
    /// Builds on a child node, so that the height and the tilt apply to the prop and leave its
    /// place in the row alone.
    /// </summary>
    private static void Lifted(Node node, float height, Action<Node> build) =>
        build(node.AddChild("Lifted", Vector3.Up * height, new(8, -20, -12)));

    /// <summary>
    /// Sets the animator's movement value, so the helicopter is posed as if under way and not at
    /// rest.
    /// </summary>
    private static void Helicopter(Node node) => new HelicopterModel(node).Animator.SetFloat("moveV", 0.3f);

    private static void Flag(Node node, bool isFriendly)
    {
        FlagProps.Flag(node).Show(isFriendly);
        FlagProps.Stand(node).Show(isFriendly);
    }

    private static void BombSite(Node node)
    {
        BombProps.Site(node);
        // Moved 0.9 along z, so that the bomb does not stand in the middle of the site's own
        // model.
        BombProps.PlantedBomb(node.AddChild("Bomb", new(0, 0, 0.9f)));
    }

    private static void Hologram(Node node)
    {
        // The hologram is an ordinary soldier figure with the material of each renderer replaced,
        // so it follows any change to that figure.
        foreach (var renderer in new SoldierFigure(node, SoldierGraphs.Showcase).Renderers)
        {
            renderer.Material = PropMaterials.FriendlyHologram;
        }
    }
}
