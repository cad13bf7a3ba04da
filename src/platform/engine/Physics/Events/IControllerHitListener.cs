namespace Skirmline.Engine;

/// <summary>Heard on a <see cref="CapsuleController"/>'s node for each collider that a move touched.</summary>
public interface IControllerHitListener
{
    void OnControllerHit(ControllerHit hit);
}
