/*
 * Eases its node on every tick towards the aimed or the resting pose, as ParentGun's isAmed
 * selects, and switches the two node lists at once by the same flag. The resting pose is read at
 * creation, so the node must stand at rest by then.
 */
namespace Skirmline.Game;

/// <summary>Brings a scope to the eye while its weapon is aimed.</summary>
public sealed class ScopeSetting : Component
{
    private Vector3 DefaultPos;
    private Vector3 DefaultSiz;

    public nk_Gun ParentGun { get; set; } = null!;

    public Vector3 OnAimPos { get; set; }

    public Vector3 OnAimSiz { get; set; } = Vector3.One;

    /// <summary>Hidden while aiming.</summary>
    public List<Node> OnScopeDisable { get; } = [];

    /// <summary>Shown only while aiming.</summary>
    public List<Node> OnScopeEnable { get; } = [];

    protected override void OnCreate() => (DefaultPos, DefaultSiz) = (Node.LocalPosition, Node.LocalScale);

    protected override void Tick()
    {
        // With an AimSmooth of 10 and a frame of 0.02 seconds, ease is 0.2: each tick covers a
        // fifth of what is left, so the motion slows as it arrives.
        var (isAimed, ease) = (ParentGun.isAmed, Clock.Delta * ParentGun.AimSmooth);
        Show(OnScopeDisable, !isAimed);
        Show(OnScopeEnable, isAimed);
        Node.LocalPosition = Node.LocalPosition.LerpTo(isAimed ? OnAimPos : DefaultPos, ease);
        Node.LocalScale = Node.LocalScale.LerpTo(isAimed ? OnAimSiz : DefaultSiz, ease);
    }

    private static void Show(List<Node> nodes, bool shown)
    {
        foreach (var node in nodes)
        {
            node.SetActive(shown);
        }
    }
}
