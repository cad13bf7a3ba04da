namespace Skirmline.Scenes;

/// <summary>Colours a team's score as the local player's own or as the enemy's; sides change at half time.</summary>
internal sealed class TeamSide(Team team, Image plate, Text name) : nk_MonoBehaviour
{
    public override void OnSlowUpdate()
    {
        var own = Network.LocalPlayer.GetPlayerTeam();
        var color = own == Team.None ? Theme.Muted : own == team ? HudLook.Friend : HudLook.Foe;
        (plate.Color, name.Color) = (color.Shade(0.42f).WithAlpha(0.8f), color.LerpTo(Color.White, 0.6f));
    }
}
