/*
 * Compares raycasts, sphere overlaps and closest points with each other, and checks that they
 * reflect changes to colliders without a step in between. The first test works from the geometry
 * of scaled and turned shapes, the second changes a small scene one property at a time, and the
 * third measures allocations while physics and queries run.
 */
namespace Skirmline.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly TestApp test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void RaysAndOverlapsAgreeWithTheSurfaceOfEveryShape()
    {
        // The scale of 2 along X also sets the expected reach: the box gives 1 * 2 / 2 = 1, the
        // sphere 0.6 * 2 = 1.2 and the capsule 0.4 * 2 = 0.8.
        var node = new Node("Shape") { Position = new(3, 1, -2), LocalScale = new(2, 1, 1) };
        (Collider Shape, Vector3 Euler, float ReachAlongX)[] cases =
        [
            (new BoxCollider { Size = new(1, 2, 3) }, new(20, 50, 70), 1),
            (new SphereCollider { Radius = 0.6f }, new(20, 50, 70), 1.2f),
            (new CapsuleController { Radius = 0.4f, Height = 3 }, new(0, 50, 0), 0.8f),
        ];
        foreach (var (shape, euler, reach) in cases)
        {
            node.Euler = euler;
            node.Add(shape);
            Assert.True(Physics.Raycast(node.Position + (node.Right * 10), -node.Right, out var hit));
            Assert.Equal(10 - reach, hit.Distance, 0.001f);
            for (var i = 0; i < 200; i++)
            {
                // Spreads 200 starting points over a sphere of radius 8 around the shape. Each
                // casts towards a point slightly above its centre.
                var origin = node.Position + (Quaternion.FromEuler(new(i * 37, i * 11, 0)) * new Vector3(0, 0, 8));
                Assert.True(Physics.CastLine(origin, node.Position + (node.Up * 0.3f), out hit));
                // One metre out along the normal, the hit point must again be the closest point.
                // The overlaps below confirm that distance from both sides, at 1.01 and 0.99.
                Yard.AssertNear(hit.Point, shape.ClosestPoint(hit.Point + hit.Normal));
                Assert.Single(Physics.FindInSphere(hit.Point + hit.Normal, 1.01f));
                Assert.Empty(Physics.FindInSphere(hit.Point + hit.Normal, 0.99f));
                // A ray that starts inside a shape does not report that shape.
                Assert.False(Physics.Raycast(node.Position, origin - node.Position, out _));
            }

            // All shapes share one node, so the finished one is switched off before the next is
            // queried.
            shape.Enabled = false;
        }
    }

    [Fact]
    public void RaysSeeEachChangeAtOnce()
    {
        // Fills the scenery's tree, so the changes below are tested against it as well and not
        // just in a nearly empty scene.
        Yard.Clutter();
        var far = Yard.Box(new(0, 0, 20), Vector3.One);
        var near = Yard.Box(new(0, 0, 10), Vector3.One);
        var holder = new Node("Holder");
        near.Node.SetParent(holder);
        // Leaves the mask null by default, in which case the IgnoreRaycast layer is skipped;
        // LayerMask.All brings it back.
        Collider? Seen(bool triggers = false, LayerMask? mask = null) =>
            Physics.Raycast(default, Vector3.Forward, out var hit, 99, mask, triggers) ? hit.Collider : null;

        Assert.Same(near, Seen());
        // The near box's face is at 9.5, just out of range.
        Assert.False(Physics.Raycast(default, Vector3.Forward, out _, distance: 9));
        // Moves the near box only through its parent. It then spans X from 1.5 to 2.5 and clears
        // the ray, until a width of 5 brings its edge back to -0.5.
        holder.Position = new(2, 0, 0);
        Assert.Same(far, Seen());
        near.Size = new(5, 1, 1);
        Assert.Same(near, Seen());
        near.IsTrigger = true;
        Assert.Same(near, Seen(triggers: true));
        far.Node.Layer = LayerMask.IgnoreRaycastLayer;
        // Both are hidden for different reasons: the near box is a trigger and the far one is on
        // the ignored layer.
        Assert.Null(Seen());
        Assert.Same(far, Seen(mask: LayerMask.All));
        far.Node.SetActive(false);
        Assert.Null(Seen(mask: LayerMask.All));
    }

    [Fact]
    public void WalkingRestingAndQueryingAllocateNothing()
    {
        Yard.Floor();
        Yard.Clutter();
        // A trigger around the whole scene, so that lasting trigger visits are part of what is
        // measured.
        Yard.Box(default, new(50, 5, 50)).IsTrigger = true;
        Yard.Box(new(5, 0.5f, 0), Vector3.One).Node.Add<RigidBody>();
        Walker.At(default, Vector3.Forward);
        var found = new List<Collider>();
        void Play()
        {
            test.Run(2);
            Physics.Raycast(new(0, 9, 0), Vector3.Down, out _);
            Physics.FindInSphere(default, 9, into: found);
        }

        // The first round lets lists and caches reach their size; only the second is held to zero
        // bytes.
        Play();
        Assert.Equal(0, Yard.BytesAllocatedBy(Play));
    }
}
