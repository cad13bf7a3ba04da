namespace Skirmline.Game;

/// <summary>One line of the list of rewards, hidden until it has something to say.</summary>
public sealed record RewardLineUI(Node Root, Text Title, Text Amount, Image Icon)
{
    public void Show(string title, int amount, Sprite icon)
    {
        (Title.Value, Amount.Value, Icon.Sprite) = (title, $"+{amount}", icon);
        Root.SetActive(true);
    }
}
