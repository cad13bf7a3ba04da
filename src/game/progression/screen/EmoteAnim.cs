namespace Skirmline.Game;

/// <summary>Plays emotes on a soldier's model.</summary>
public sealed class EmoteAnim : Component
{
    private const string Idle = "Idle";

    public Animator m_Animator { get; set; } = null!;

    /// <summary>The gun that a posing figure puts away during an emote; a soldier in play sees to his own.</summary>
    public Node? m_GunObject { get; set; }

    /// <summary>An id that is no emote's, or that of an emote without a motion, leaves the model at ease.</summary>
    public void PlayAnim(int m_ID)
    {
        var motion = nk_GameData.Instance.AllEmotes.ElementAtOrDefault(m_ID)?.m_AnimName;
        Play(string.IsNullOrEmpty(motion) ? Idle : motion);
    }

    public void ResetToDefault() => Play(Idle);

    private void Play(string state)
    {
        m_Animator.Play(state);
        m_GunObject?.SetActive(state == Idle);
    }
}
