using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Skirmline.Engine;

/// <summary>A collider as the solver sees it, in the space of the solver's body.</summary>
internal sealed class SolverShape(Collider collider, Volume volume) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    public Volume Volume { get; } = volume;

    public override void SupportMap(in JVector direction, out JVector result) =>
        Volume.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Volume.GetCenter(out point);
}
