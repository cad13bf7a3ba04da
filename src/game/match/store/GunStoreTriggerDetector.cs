namespace Skirmline.Game;

/// <summary>The space around the station in which the local soldier can use the store.</summary>
public sealed class GunStoreTriggerDetector : Component, ITriggerListener
{
    public GunStoreManager Store { get; set; } = null!;

    public void OnTriggerEnter(Collider other) => Report(other, inside: true);

    public void OnTriggerExit(Collider other) => Report(other, inside: false);

    protected override void OnDisable()
    {
        if (Store.IsRunning)
        {
            Store.OnEnterTrigger(false);
        }
    }

    private void Report(Collider visitor, bool inside)
    {
        if (visitor.Node.Tag == Tags.Player)
        {
            Store.OnEnterTrigger(inside);
        }
    }
}
