namespace Skirmline.Scenes;

/// <summary>Tells the local player's own score from the enemy's; sides change at half time.</summary>
internal sealed class TeamSide(Team team, Image plate, Text name) : nk_MonoBehaviour
{
    private readonly string theirs = $"{team}";
    private readonly string ours = $"{team} (you)";

    public override void OnSlowUpdate()
    {
        var isOwn = Network.LocalPlayer.GetPlayerTeam() == team;
        var color = team.GetTeamColor();
        plate.Color = color.Shade(0.42f).WithAlpha(0.8f);
        (name.Value, name.Color) = (isOwn ? ours : theirs, color.LerpTo(Color.White, 0.6f));
    }
}
