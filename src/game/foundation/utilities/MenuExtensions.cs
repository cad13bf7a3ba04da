namespace Skirmline.Game;

/// <summary>Tabs and rows of choices. A list may have gaps, and an index outside it picks nothing.</summary>
public static class MenuExtensions
{
    /// <summary>Makes every button clickable but the chosen one.</summary>
    public static void Choose(this IReadOnlyList<Button?> buttons, int chosen)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i]?.Interactable = i != chosen;
        }
    }

    public static void ShowOnly(this IReadOnlyList<Node?> panels, int shown)
    {
        for (var i = 0; i < panels.Count; i++)
        {
            panels[i]?.SetActive(i == shown);
        }
    }
}
