namespace Skirmline.Game;

/// <summary>Plays emotes on a soldier's model.</summary>
public sealed class EmoteAnim : Component
{
    private const string Idle = "Idle";

    private Vector3 OriginalPos;
    private Quaternion OriginalRot;

    public Animator m_Animator { get; set; } = null!;

    /// <summary>
    /// The gun that a posing figure puts away while it is not at ease; a soldier in play sees to his own.
    /// </summary>
    public Node? m_GunObject { get; set; }

    /// <summary>An id that is no emote's, or that of an emote without a motion, leaves the model at ease.</summary>
    public void PlayAnim(int m_ID)
    {
        var motion = nk_GameData.Instance.AllEmotes.ElementAtOrDefault(m_ID)?.m_AnimName;
        m_Animator.Play(string.IsNullOrEmpty(motion) ? Idle : motion);
    }

    public void ResetToDefault()
    {
        m_Animator.Play(Idle);
        (m_Animator.Node.LocalPosition, m_Animator.Node.LocalRotation) = (OriginalPos, OriginalRot);
    }

    protected override void OnCreate() =>
        (OriginalPos, OriginalRot) = (m_Animator.Node.LocalPosition, m_Animator.Node.LocalRotation);

    protected override void Tick() => m_GunObject?.SetActive(m_Animator.StateName() == Idle);
}
