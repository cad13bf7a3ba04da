/*
 * A click on a usable toggle announces the click and then flips IsOn, whose setter stores the
 * state, updates the mark and raises Changed; SetSilently does the same without raising it.
 */
namespace Skirmline.Engine;

public sealed class Toggle : Control, IClickListener
{
    private bool isOn;

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    public Action<bool>? Changed { get; set; }

    /// <summary>Active while the toggle is on.</summary>
    public Node? OnMark { get; set; }

    public void SetSilently(bool on)
    {
        isOn = on;
        OnMark?.SetActive(on);
    }

    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            WidgetSystem.Current.ControlClicked?.Invoke(this);
            IsOn = !IsOn;
        }
    }

    /// <summary>
    /// Assigning OnMark does not change its node, so a mark assigned after the state is matched
    /// here.
    /// </summary>
    protected override void OnStart() => SetSilently(isOn);
}
