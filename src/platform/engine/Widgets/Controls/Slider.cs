namespace Skirmline.Engine;

/// <summary>A value between two limits, from left to right. With <c>Enabled</c> off it only shows.</summary>
public sealed class Slider : Control, IDragListener
{
    private float amount;

    public float Min
    {
        get;
        set => Change(ref field, value);
    }

    public float Max
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Kept within the limits; setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Limit(amount);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    public Action<float>? Changed { get; set; }

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public Widget? Fill { get; set; }

    /// <summary>Anchored at the value; its parent is the track.</summary>
    public Widget? Handle { get; set; }

    public void SetSilently(float value) => Change(ref amount, value);

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
        {
            OnPress(pointer);
        }
    }

    protected override void OnCreate() => Show();

    private protected override void OnPress(PointerEvent pointer)
    {
        var track = Handle?.Node.Parent?.Widget ?? Widget;
        if (track.TryScreenToLocal(pointer.Position, out var local))
        {
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, local.X));
        }
    }

    private float Limit(float value) => MathF.Max(Min, MathF.Min(Max, value));

    private void Change(ref float part, float value)
    {
        part = value;
        Show();
    }

    private void Show()
    {
        var fraction = Maths.InverseLerp(Min, Max, Value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }
}
