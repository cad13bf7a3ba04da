using Jitter2.Dynamics;

namespace Skirmline.Engine;

/// <summary>Keeps in the solver only those unsimulated colliders that a simulated body is near.</summary>
internal sealed class SolverObstacles(Jitter2.World world)
{
    private readonly Dictionary<Collider, Obstacle> present = [];

    /// <summary>Set whenever something that a sleeping body may rest on came, moved or went.</summary>
    public bool HaveChanged { get; set; }

    /// <summary>Puts a collider in for this step, where it stands now.</summary>
    public void Include(Collider collider)
    {
        var volume = collider.Volume;
        var shape = volume with { Center = default, Rotation = Quaternion.Identity };
        var isKnown = present.TryGetValue(collider, out var obstacle);
        if (isKnown && (obstacle.Volume.Half != volume.Half || obstacle.Volume.Radius != volume.Radius))
        {
            Drop(collider, obstacle.Twin);
            isKnown = false;
        }

        var twin = isKnown ? obstacle.Twin : Create(collider, shape);
        if (!isKnown || obstacle.Volume != volume)
        {
            (twin.Position, twin.Orientation) = (volume.Center, volume.Rotation);
            WakeWhatRestsOn(twin);
        }

        present[collider] = new Obstacle(twin, volume, IsWanted: true);
    }

    /// <summary>Takes out what has not been included since the last call.</summary>
    public void DropTheRest()
    {
        foreach (var (collider, obstacle) in present)
        {
            if (obstacle.IsWanted)
            {
                present[collider] = obstacle with { IsWanted = false };
            }
            else
            {
                Drop(collider, obstacle.Twin);
            }
        }
    }

    public void WakeWhatRestsOn(Jitter2.Dynamics.RigidBody twin)
    {
        HaveChanged = true;
        foreach (var contact in twin.Contacts)
        {
            (contact.Body1 == twin ? contact.Body2 : contact.Body1).SetActivationState(true);
        }
    }

    private Jitter2.Dynamics.RigidBody Create(Collider collider, Volume shape)
    {
        var twin = world.CreateRigidBody();
        twin.MotionType = MotionType.Static;
        twin.AddShape(new SolverShape(collider, shape), MassInertiaUpdateMode.Preserve);
        twin.Friction = 0;
        twin.Tag = collider;
        return twin;
    }

    private void Drop(Collider collider, Jitter2.Dynamics.RigidBody twin)
    {
        WakeWhatRestsOn(twin);
        world.Remove(twin);
        present.Remove(collider);
    }

    private readonly record struct Obstacle(Jitter2.Dynamics.RigidBody Twin, Volume Volume, bool IsWanted);
}
