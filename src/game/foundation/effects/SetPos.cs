namespace Skirmline.Game;

/// <summary>Puts its node back in place whenever it is shown.</summary>
public sealed class SetPos : Component
{
    public Vector3 DefaultPos { get; set; }

    public Vector3 DefaultRot { get; set; }

    protected override void OnEnable() => (Node.LocalPosition, Node.LocalEuler) = (DefaultPos, DefaultRot);
}
