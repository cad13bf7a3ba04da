namespace Skirmline.Engine;

public sealed class Button : Control, IClickListener
{
    public Action? Clicked { get; set; }

    /// <summary>Gets true when the button goes down and false when it comes up.</summary>
    public Action<bool>? Held { get; set; }

    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            WidgetSystem.Current.ControlClicked?.Invoke(this);
            Clicked?.Invoke();
        }
    }

    private protected override void OnPress(PointerEvent pointer) => Held?.Invoke(true);

    private protected override void OnRelease() => Held?.Invoke(false);
}
