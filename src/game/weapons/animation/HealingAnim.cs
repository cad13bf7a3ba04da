namespace Skirmline.Game;

/// <summary>The hands that apply a heal kit.</summary>
public sealed class HealingAnim : Component
{
    public Animator animator { get; set; } = null!;

    public Clip HealClip { get; set; } = null!;

    public float HealSpeed { get; set; } = 1.5f;

    /// <returns>The seconds that the move takes.</returns>
    public float Play()
    {
        animator.Speed = HealSpeed;
        animator.Play(HealClip.Name);
        return HealClip.Length / HealSpeed;
    }
}
