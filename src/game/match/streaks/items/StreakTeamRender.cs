namespace Skirmline.Game;

/// <summary>Colours a streak's object as a friend's or an enemy's.</summary>
public sealed class StreakTeamRender : nk_RelayHelper
{
    private Player? caller;

    public List<TeamRenderer> m_Meshes { get; } = [];

    public void SetUp(Player sender)
    {
        caller = sender;
        var friendly = IsOnOurSide(sender);
        foreach (var mesh in m_Meshes)
        {
            mesh.SwitchMaterial(friendly);
        }
    }

    protected override void OnEnable() => nk_RelayCallbacks.PlayerPropertiesUpdate += OnPlayerChanged;

    protected override void OnDisable() => nk_RelayCallbacks.PlayerPropertiesUpdate -= OnPlayerChanged;

    /// <summary>A late joiner meets the object before he has a team, and teams change at half time.</summary>
    private void OnPlayerChanged(Player player, IReadOnlyProperties changes)
    {
        if (caller is not null && changes.Contains(PropertiesKeys.TeamKey))
        {
            SetUp(caller);
        }
    }

    public sealed record TeamRenderer(MeshRenderer m_Render, Material Friendly, Material Enemy)
    {
        public void SwitchMaterial(bool friendly) => m_Render.Material = friendly ? Friendly : Enemy;
    }
}
