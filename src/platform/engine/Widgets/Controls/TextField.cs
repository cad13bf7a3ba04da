namespace Skirmline.Engine;

/// <summary>One line of text to edit. Tab moves on to the next field, Enter submits and Esc leaves.</summary>
public sealed partial class TextField : Control
{
    /// <summary>Shows the value, literally.</summary>
    public Text Display { get; set; } = null!;

    /// <summary>Active while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    public bool IsPassword { get; set; }

    public int MaxLength { get; set; } = 256;

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public string Value { get; set; } = "";

    public Action<string>? Changed { get; set; }

    /// <summary>Raised by Enter, before <see cref="EditEnded"/>.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>Raised when the player leaves the field in any way. Esc first restores the earlier value.</summary>
    public Action<string>? EditEnded { get; set; }

    public bool HasFocus => ReferenceEquals(WidgetSystem.Current.Focused, this);

    public void Focus() => WidgetSystem.Current.Focused = this;

    public void Blur() => WidgetSystem.Current.Focused = null;

    internal void Handle(InputEvent stroke) => Value += (char)stroke.Code;
}
