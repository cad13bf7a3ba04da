using System.Globalization;

namespace Skirmline.Game;

/// <summary>The name plate of a place on the podium, hidden until someone takes the place.</summary>
public sealed record MVPInfoUI(Node Root, Text MVPPlayerText, Text TotalScoreText)
{
    public void Show(RoomPlayerList entry)
    {
        MVPPlayerText.Value = entry.PlayerName;
        TotalScoreText.Value = entry.Score.ToString("0000", CultureInfo.InvariantCulture);
        Root.SetActive(true);
    }
}
