namespace Skirmline.Game;

/// <summary>Colours a streak's object as a friend's or an enemy's, once, as it is put down.</summary>
public sealed class StreakTeamRender : nk_RelayHelper
{
    public List<TeamRenderer> m_Meshes { get; } = [];

    public void SetUp(Player sender)
    {
        var friendly = IsOnOurSide(sender);
        foreach (var mesh in m_Meshes)
        {
            mesh.SwitchMaterial(friendly);
        }
    }

    public sealed record TeamRenderer(MeshRenderer m_Render, Material Friendly, Material Enemy)
    {
        public void SwitchMaterial(bool friendly) => m_Render.Material = friendly ? Friendly : Enemy;
    }
}
