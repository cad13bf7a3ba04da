namespace Skirmline.Engine;

/// <summary>Something to press. Its own graphic answers to hover and press, and all of it dims when disabled.</summary>
public abstract class Control : WidgetPart, IPointerDownListener, IPointerUpListener, IHoverListener
{
    private int presses;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is interactable and no group above forbids it.</summary>
    public bool IsUsable => Interactable && WidgetGroup.AllowsInteraction(Node);

    /// <summary>Off for a control that is disabled because it is the chosen one of several.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed => presses > 0;

    void IHoverListener.OnHover(bool inside)
    {
        IsHovered = inside;
        if (inside && IsUsable)
        {
            WidgetSystem.Current.ControlHovered?.Invoke(this);
        }
    }

    void IPointerDownListener.OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable && ++presses == 1)
        {
            OnPress(pointer);
        }
    }

    void IPointerUpListener.OnPointerUp(PointerEvent pointer)
    {
        if (presses > 0 && --presses == 0)
        {
            OnRelease();
        }
    }

    protected override void OnDisable() => IsHovered = false;

    private protected virtual void OnPress(PointerEvent pointer) { }

    private protected virtual void OnRelease() { }
}
