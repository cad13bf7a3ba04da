namespace Skirmline.Game;

/// <summary>Writes the room's two team scores. There is no compare: of two writers at once, the last wins.</summary>
public static class TeamScores
{
    public static int Of(Team team) => Network.Room is { } room ? room.GetRoomScore(team) : 0;

    public static void AddPoint(Team team) => Network.Room?.PostTeamScore(team, 1);

    public static void Clear()
    {
        Network.Room?.SetProperty(PropertiesKeys.Team1Score, 0);
        Network.Room?.SetProperty(PropertiesKeys.Team2Score, 0);
    }

    public static void Swap() => Network.Room?.SetProperties(new PropertyTable
    {
        [PropertiesKeys.Team1Score] = Of(Team.Recon),
        [PropertiesKeys.Team2Score] = Of(Team.Delta),
    });
}
