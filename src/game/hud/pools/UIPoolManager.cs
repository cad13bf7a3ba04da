/*
 * Gives out widgets in two ways. Kill feed and local kill rows come from fixed lists that
 * NextInTurn rotates, and despawning one only hides it. Icons, name plates and scoreboard rows are
 * taken from a WidgetPool and must be handed back through DespawnObject before they can be reused.
 */
namespace Skirmline.Game;

/// <summary>Hands out the HUD's short-lived widgets. Rows are used in turn; the other kinds are lent.</summary>
public sealed class UIPoolManager : Component
{
    public List<nk_KillFeedUI> KillFeedList { get; } = [];

    public List<nk_LocalKillUI> LocalKillList { get; } = [];

    public WidgetPool<nk_IconItem> MMIconList { get; set; } = null!;

    public WidgetPool<nk_DrawNameUI> PlayerMarkerList { get; set; } = null!;

    public WidgetPool<nk_PlayerScoreboardUI> ScoreboardList { get; set; } = null!;

    public nk_KillFeedUI EnableKillFeedItem() => NextInTurn(KillFeedList);

    public nk_LocalKillUI EnableLocalKillItem() => NextInTurn(LocalKillList);

    public nk_IconItem EnableIconItem() => MMIconList.Take();

    public nk_DrawNameUI EnablePlayerMarker() => PlayerMarkerList.Take();

    public nk_PlayerScoreboardUI EnableScoreboardItem() => ScoreboardList.Take();

    public void DespawnObject(nk_KillFeedUI row) => row.Node.SetActive(false);

    public void DespawnObject(nk_LocalKillUI row) => row.Node.SetActive(false);

    public void DespawnObject(nk_IconItem icon) => MMIconList.Return(icon);

    public void DespawnObject(nk_DrawNameUI plate) => PlayerMarkerList.Return(plate);

    public void DespawnObject(nk_PlayerScoreboardUI row) => ScoreboardList.Return(row);

    /// <summary>Restarts the row that was used longest ago, even if it still shows.</summary>
    private static T NextInTurn<T>(List<T> rows)
        where T : Component
    {
        // The last row is used and the first moves behind it to be next: A, B, C gives C and
        // leaves B, C, A, so A follows. An empty list throws.
        var (row, first) = (rows[^1], rows[0]);
        rows.RemoveAt(0);
        rows.Add(first);
        // Switching off first makes a row that still shows start again.
        row.Node.SetActive(false);
        row.Node.SetActive(true);
        return row;
    }
}
