namespace Skirmline.Scenes;

/// <summary>Keeps a text at a team's score.</summary>
internal sealed class TeamTally(Team team, Text figure) : Component
{
    protected override void LateTick() => figure.SetNumber(nk_RoomMenu.Instance.RoomSetting.ScoreOf(team));
}
