namespace Skirmline.Engine;

/// <summary>One line of text to edit. Tab moves on to the next field, Enter submits and Esc leaves.</summary>
public sealed partial class TextField : Control, IDragListener
{
    private const char PasswordDot = '•';
    private const float BlinkPeriod = 1;
    private const float CaretRoom = 3;

    private string content = "";
    private string valueAtFocus = "";
    private float caretMovedAt;

    /// <summary>Shows the value, literally. It is aligned left and lies within a <see cref="Mask"/>.</summary>
    public Text Display { get; set; } = null!;

    /// <summary>Active while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>Active while the field has the keyboard.</summary>
    public Node? FocusMark { get; set; }

    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Limits what the player enters, not what code sets.</summary>
    public int MaxLength { get; set; } = 256;

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public string Value
    {
        get => content;
        set => Change(value, value == content ? Caret : value.Length);
    }

    public Action<string>? Changed { get; set; }

    /// <summary>Raised by Enter, before <see cref="EditEnded"/> unless the field <see cref="StaysAfterSubmit"/>.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>Enter submits and the field keeps the keyboard, for lines that are sent one after another.</summary>
    public bool StaysAfterSubmit { get; set; }

    /// <summary>Raised by Esc, once the earlier value is restored, before <see cref="EditEnded"/>.</summary>
    public Action<string>? Cancelled { get; set; }

    /// <summary>Raised when the player leaves the field in any way. Esc first restores the earlier value.</summary>
    public Action<string>? EditEnded { get; set; }

    public bool HasFocus => ReferenceEquals(WidgetSystem.Current.Focused, this);

    internal int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    internal int SelectionOrigin { get; private set; }

    /// <summary>How far the text is moved left to keep the caret in view.</summary>
    internal float Scroll { get; private set; }

    internal bool CaretIsLit => Maths.Repeat(Clock.RealTime - caretMovedAt, BlinkPeriod) < BlinkPeriod / 2;

    /// <summary>Takes the keyboard; the node must be active.</summary>
    public void Focus()
    {
        if (!HasFocus && IsRunning)
        {
            WidgetSystem.Current.Focused?.Blur();
            (WidgetSystem.Current.Focused, valueAtFocus) = (this, content);
            Show();
            MoveCaret(content.Length, extend: false);
        }
    }

    public void Blur() => EndEdit(null);

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (HasFocus)
        {
            MoveCaret(IndexAt(pointer.Position), extend: true);
        }
    }

    protected override void OnCreate() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        DropFocus();
    }

    private protected override void OnPress(PointerEvent pointer)
    {
        Focus();
        MoveCaret(IndexAt(pointer.Position), extend: App.Current.Input.ShiftHeld);
    }

    /// <param name="ending">Raised first: <see cref="Submitted"/>, <see cref="Cancelled"/> or none.</param>
    private void EndEdit(Action<string>? ending)
    {
        if (DropFocus())
        {
            Log.Guard((this, ending), static end => end.Item1.AnnounceEnd(end.ending));
        }
    }

    private void AnnounceEnd(Action<string>? ending)
    {
        ending?.Invoke(content);
        EditEnded?.Invoke(content);
    }

    private bool DropFocus()
    {
        if (!HasFocus)
        {
            return false;
        }

        (WidgetSystem.Current.Focused, Scroll) = (null, 0);
        Show();
        return true;
    }

    private void Change(string text, int caret)
    {
        var differs = text != content;
        content = text;
        Show();
        MoveCaret(caret, extend: false);
        if (differs)
        {
            Log.Guard(this, static changed => changed.Changed?.Invoke(changed.content));
        }
    }

    private void Show()
    {
        if (Display is not null)
        {
            (Display.IsRich, Display.Editor) = (false, HasFocus ? this : null);
            Display.Value = IsPassword ? new string(PasswordDot, content.Length) : content;
            Placeholder?.SetActive(content.Length == 0);
            FocusMark?.SetActive(HasFocus);
        }
    }

    private void MoveCaret(int index, bool extend)
    {
        (Caret, caretMovedAt) = (index, Clock.RealTime);
        SelectionOrigin = extend ? SelectionOrigin : index;
        if (HasFocus)
        {
            var room = MathF.Max(Display.Widget.Size.X - CaretRoom, 0);
            var (caret, end) = (Display.Reading.OffsetOf(index), Display.Reading.OffsetOf(content.Length));
            Scroll = Math.Clamp(Math.Clamp(Scroll, caret - room, caret), 0, MathF.Max(end - room, 0));
        }
    }

    private int IndexAt(Vector2 screen)
    {
        Display.Widget.TryScreenToLocal(screen, out var local);
        var offset = local.X - Display.Widget.Rect.X + Scroll;
        return Enumerable.Range(0, content.Length + 1)
            .MinBy(each => MathF.Abs(Display.Reading.OffsetOf(each) - offset));
    }
}
