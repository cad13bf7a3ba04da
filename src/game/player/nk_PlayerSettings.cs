namespace Skirmline.Game;

/// <summary>Gives a new soldier its local or its remote form.</summary>
public sealed class nk_PlayerSettings : nk_RelayHelper
{
    public const string LocalTag = Tags.Player;

    public string RemoteTag { get; set; } = Tags.Enemy;

    /// <summary>The owner's side as the soldier was made.</summary>
    public Team m_Team { get; private set; }

    /// <summary>Built disabled; they run on the owner's copy alone.</summary>
    public List<Component> RemoteDisabledScripts { get; } = [];

    /// <summary>Built inactive; shown on the owner's copy.</summary>
    public Node LocalObjects { get; set; } = null!;

    /// <summary>Built inactive; shown on all other copies.</summary>
    public Node RemoteObjects { get; set; } = null!;

    /// <summary>Where a carried flag sits.</summary>
    public Node FlagPosition { get; set; } = null!;

    public nk_PlayerSync m_Sync { get; set; } = null!;

    public void DisableObjects() => LocalObjects.SetActive(false);

    protected override void OnCreate()
    {
        Node.Name = View.Owner?.Name ?? LocalName;
        Node.Tag = isMine ? LocalTag : RemoteTag;
        if (!isMine)
        {
            Node.Layer = LayerMask.IgnoreRaycastLayer;
        }

        m_Team = m_Sync.View.Owner.GetPlayerTeam();
        RemoteDisabledScripts.ForEach(script => script.Enabled = isMine);
        LocalObjects.SetActive(isMine);
        RemoteObjects.SetActive(!isMine);
    }
}
