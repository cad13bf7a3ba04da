namespace Skirmline.Game;

/// <summary>Acts when the local soldier enters its trigger volume.</summary>
public sealed class OnPlayerEventTrigger : Component, ITriggerListener
{
    public Action OnEnterTrigger { get; set; } = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
        {
            OnEnterTrigger();
        }
    }
}
