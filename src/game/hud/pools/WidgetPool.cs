namespace Skirmline.Game;

/// <summary>Widgets that are lent out and given back. It makes another one only when none is free.</summary>
public sealed class WidgetPool<T>
    where T : Component
{
    private readonly Func<T> make;
    private readonly List<T> free = [];
    private readonly List<T> inUse = [];

    public WidgetPool(int count, Func<T> make)
    {
        this.make = make;
        for (var i = 0; i < count; i++)
        {
            free.Add(make());
            free[i].Node.SetActive(false);
        }
    }

    public IReadOnlyList<T> InUse => inUse;

    /// <summary>The widget that came back last, restarted.</summary>
    public T Take()
    {
        var widget = free.Count > 0 ? free[^1] : make();
        widget.Node.SetActive(false);
        widget.Node.SetActive(true);
        inUse.Add(widget);
        free.Remove(widget);
        return widget;
    }

    /// <summary>Takes a widget back; each is given back once.</summary>
    public void Return(T widget)
    {
        free.Add(widget);
        inUse.Remove(widget);
        if (widget != null)
        {
            widget.Node.SetActive(false);
        }
    }
}
