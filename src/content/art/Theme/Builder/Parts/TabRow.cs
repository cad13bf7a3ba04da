namespace Skirmline.Art;

/// <summary>Buttons of which one is marked as chosen.</summary>
public sealed class TabRow : Component
{
    private readonly List<Button> buttons = [];
    private readonly List<Node> marks = [];

    public Action<int>? Chosen { get; set; }

    /// <summary>The underlines, for code that switches them itself.</summary>
    public IReadOnlyList<Node> Marks => marks;

    /// <summary>Marks a tab without raising <see cref="Chosen"/>.</summary>
    public void Mark(int index)
    {
        for (var i = 0; i < marks.Count; i++)
        {
            marks[i].SetActive(i == index);
        }
    }

    internal void Add(Button button, Node mark)
    {
        var index = buttons.Count;
        buttons.Add(button);
        marks.Add(mark);
        mark.SetActive(index == 0);
        button.Clicked = () =>
        {
            Mark(index);
            Chosen?.Invoke(index);
        };
    }

    protected override void LateTick()
    {
        for (var i = 0; i < marks.Count; i++)
        {
            buttons[i].Label.Color = marks[i].IsSetActive ? Theme.Ink : Theme.Muted;
        }
    }
}
