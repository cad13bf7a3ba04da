namespace Skirmline.Game;

/// <summary>The copies of one template that a screen has put into a panel.</summary>
public sealed class ButtonList<T>(Template template, Node panel)
    where T : Component
{
    private readonly List<T> buttons = [];

    public int Count => buttons.Count;

    public T Add()
    {
        buttons.Add(template.Instantiate(panel).Require<T>());
        return buttons[^1];
    }

    public void ForEach(Action<T> action) => buttons.ForEach(action);

    public void Clear()
    {
        foreach (var button in buttons)
        {
            button.Node.SetActive(false);
            button.Node.Destroy();
        }

        buttons.Clear();
    }
}
