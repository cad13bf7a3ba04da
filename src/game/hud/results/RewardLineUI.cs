namespace Skirmline.Game;

/// <summary>One line of the list of rewards, hidden until it has something to say.</summary>
public sealed record RewardLineUI(Node Root, Text Text, Image Icon)
{
    public void Show(string text, Sprite icon)
    {
        (Text.Value, Icon.Sprite) = (text, icon);
        Root.SetActive(true);
    }
}
