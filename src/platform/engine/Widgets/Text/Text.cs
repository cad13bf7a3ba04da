namespace Skirmline.Engine;

/// <summary>Letters in a rectangle. Setting what it already has costs nothing.</summary>
public sealed class Text : Graphic, IMeasurable
{
    private TextLayout? layout;
    private bool isRead;
    private Vector2? arrangedFor;

    public string Value
    {
        get;
        set => Change(ref field, value);
    } = "";

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = TextStyle.Default;

    /// <summary>Whether the tags b, i, size and color count; when false every character is shown as it is.</summary>
    public bool IsRich
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The value as it reads on the screen.</summary>
    public string PlainValue => IsRich ? RichText.Strip(Value) : Value;

    /// <summary>The field whose caret and selection are drawn with this text.</summary>
    internal TextField? Editor { get; set; }

    internal TextLayout Reading
    {
        get
        {
            layout ??= new TextLayout();
            if (!isRead)
            {
                layout.Read(Value, Style, IsRich);
                isRead = true;
            }

            return layout;
        }
    }

    /// <summary>Shows a number; the text is made anew only when the number differs.</summary>
    public void SetNumber(int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out var length);
        if (!digits[..length].SequenceEqual(Value))
        {
            Value = new string(digits[..length]);
        }
    }

    float IMeasurable.MeasureWidth() => Reading.Measure(float.PositiveInfinity).X;

    float IMeasurable.MeasureHeight(float width) => Reading.Measure(width).Y;

    internal TextLayout Arranged(Vector2 room)
    {
        if (arrangedFor != room)
        {
            Reading.Arrange(room);
            arrangedFor = room;
        }

        return Reading;
    }

    private void Change<T>(ref T part, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(part, value))
        {
            (part, isRead, arrangedFor) = (value, false, null);
            Layout.InvalidateAbove(Node);
        }
    }
}
