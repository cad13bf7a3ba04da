namespace Skirmline.Game;

/// <summary>Tells when the last of a group of targets is down.</summary>
public sealed class TargetCounter : Component
{
    private int reported;

    public List<Node> AllTargets { get; } = [];

    public Action? OnAllDestroyed { get; set; }

    /// <summary>How many are left.</summary>
    public int Destroyed => AllTargets.Count - reported;

    public void OnDestroyedTarget()
    {
        reported++;
        if (Destroyed <= 0)
        {
            OnAllDestroyed?.Invoke();
        }
    }
}
