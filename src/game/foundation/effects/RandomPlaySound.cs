namespace Skirmline.Game;

/// <summary>An impact: one of its sounds, and the decal, debris and dust that the effect level allows.</summary>
public sealed class RandomPlaySound : Component, ITriggerListener
{
    public IReadOnlyList<SoundClip> Clip { get; set; } = null!;

    public AudioSource aSource { get; set; } = null!;

    public Node m_BulletHole { get; set; } = null!;

    public Node Debris { get; set; } = null!;

    private static nk_UIReferences UI => nk_UIReferences.Instance!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player && UI.m_Settings.CurrentEffect > 1)
        {
            UI.AddDust();
        }
    }

    protected override void OnEnable()
    {
        aSource.PlayOver(Dice.Pick(Clip));
        m_BulletHole.SetActive(UI.m_Settings.CurrentEffect > 0);
        Debris.SetActive(UI.m_Settings.CurrentEffect > 1);
    }
}
