/*
 * Checks that CustomCulling switches a model's renderer on and off with the view of the camera in
 * use, and keeps it off where no CullingManager exists. Place builds the model and hands it to the
 * culling component.
 */
namespace Skirmline.Game.Tests;

public sealed class CullingTests
{
    private static readonly Mesh Cube = Skirmline.Art.Model.Mesh(m => m.Box(Color.Gray, default, Vector3.One));

    [Fact]
    public void A_model_is_drawn_only_while_the_camera_in_use_has_it_in_view()
    {
        using var test = new TestApp();
        new Node("Culling").Add<CullingManager>();
        var camera = new Node("Eye").Add<Camera>();
        camera.Node.Add(new CameraInUse { m_Camera = camera });
        var (model, culling) = Place(new Vector3(0, 0, 10));

        // Visibility is worked out during a step, so each move is followed by one before the
        // asserts.
        test.Step();
        Assert.Equal((true, true), (culling.IsVisible(), model.Enabled));
        culling.Node.Position = new Vector3(0, 0, -10);
        test.Step();
        Assert.Equal((false, false), (culling.IsVisible(), model.Enabled));
        culling.Enabled = false;
        // Back in view, but the disabled component no longer updates the renderer, which stays off
        // as it was last set.
        culling.Node.Position = new Vector3(0, 0, 10);
        test.Step();
        Assert.False(model.Enabled);
    }

    [Fact]
    public void Without_a_manager_a_model_counts_as_unseen_and_is_not_drawn()
    {
        using var test = new TestApp();
        var (model, culling) = Place(Vector3.Zero);
        test.Step();
        Assert.Equal((false, false), (culling.IsVisible(), model.Enabled));
    }

    private static (MeshRenderer Model, CustomCulling Culling) Place(Vector3 at)
    {
        var node = new Node("Model") { Position = at };
        var renderer = node.Add(new MeshRenderer(Cube));
        return (renderer, node.Add(new CustomCulling { PlayerMesh = [renderer] }));
    }
}
