/*
 * Carries a running soldier over a marked obstacle. OnUpdate calls ProbeForObstacle, which starts
 * Traverse when the ray ahead meets a ParkourObjectInfo. Traverse then moves the node itself,
 * while MoveToStarted holds back OnFixedUpdate and the later part of OnUpdate.
 */
namespace Skirmline.Game;

public sealed partial class nk_FirstPersonController
{
    /// <summary>What the obstacle probe can meet.</summary>
    public LayerMask HitMask { get; set; }

    public float interactionDistance { get; set; } = 1;

    /// <summary>A vault or climb is under way, and the stick counts for nothing.</summary>
    public bool MoveToStarted { get; private set; }

    private void ProbeForObstacle()
    {
        if (!isGrounded
            || Sliding
            || State != PlayerState.Running
            || !Physics.Raycast(Node.Position, Node.Forward, out var hit, interactionDistance, HitMask)
            || hit.Node.Get<ParkourObjectInfo>() is not { } obstacle)
        {
            return;
        }

        // Forward is the obstacle's, so its facing and not the soldier's sets the way across; X is
        // not used.
        var end = Node.Position + (Node.Up * obstacle.endPosition.Y) + (obstacle.Node.Forward * obstacle.endPosition.Z);
        StartRoutine(Traverse(obstacle, end));
    }

    private IEnumerator<Wait> Traverse(ParkourObjectInfo obstacle, Vector3 end)
    {
        var start = Node.Position;
        MoveToStarted = true;
        State = obstacle.isVaulting ? PlayerState.Vaulting : PlayerState.Climbing;
        CameraAnimator.Play("OnVault");
        GunManager.OnParkour(true);
        for (var progress = 0f; progress < 1;)
        {
            // At the default speed of 2 a traversal lasts half a second.
            progress += Clock.Delta * obstacle.speed;
            Node.Position = start.LerpTo(end, progress);
            yield return Wait.NextFrame;
        }

        State = PlayerState.Idle;
        GunManager.OnParkour(false);
        MoveToStarted = false;
    }
}
