namespace Skirmline.Game;

/// <summary>Eases its node back to rest, at the height it has.</summary>
public sealed class nk_TilHead : nk_MonoBehaviour
{
    public float smooth { get; set; } = 4;

    public override void OnUpdate()
    {
        var ease = Clock.Delta * smooth;
        Node.LocalRotation = Node.LocalRotation.SlerpTo(Quaternion.Identity, ease);
        Node.LocalPosition = Node.LocalPosition.LerpTo(Vector3.Up * Node.LocalPosition.Y, ease);
    }
}
