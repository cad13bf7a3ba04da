namespace Skirmline.Game;

/// <summary>Tabs and rows of choices. A list may have gaps, and an index outside it picks nothing.</summary>
public static class MenuExtensions
{
    /// <summary>Makes every button clickable but the chosen one, which may stand at several indexes.</summary>
    public static void Choose(this IReadOnlyList<Button?> buttons, int chosen)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i]?.Interactable = buttons[i] != buttons.ElementAtOrDefault(chosen);
        }
    }

    public static void ShowOnly(this IReadOnlyList<Node?> panels, int shown)
    {
        for (var i = 0; i < panels.Count; i++)
        {
            panels[i]?.SetActive(i == shown);
        }
    }

    /// <summary>
    /// Makes a panel hold one row for each entry. Rows are used again, so a refresh does not break off a press.
    /// </summary>
    public static void ShowRows<TRow, TEntry>(
        this Node panel, Template template, IReadOnlyList<TEntry> entries, Action<TRow, TEntry> fill)
        where TRow : Component
    {
        while (panel.Children.Count < entries.Count)
        {
            template.Instantiate(panel);
        }

        for (var i = 0; i < panel.Children.Count; i++)
        {
            panel.Children[i].SetActive(i < entries.Count);
            if (i < entries.Count)
            {
                fill(panel.Children[i].Require<TRow>(), entries[i]);
            }
        }
    }
}
