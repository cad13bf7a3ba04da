using System.Globalization;

namespace Skirmline.Desktop;

/// <summary>A rectangle of the desktop in its pixels, from the upper left of the first screen.</summary>
internal readonly record struct WindowBounds(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>Reads what <see cref="ToString"/> wrote; null for anything else.</summary>
    public static WindowBounds? Parse(string? text)
    {
        var parts = text?.Split(' ');
        var numbers = new int[4];
        if (parts is not { Length: 4 })
        {
            return null;
        }

        for (var i = 0; i < 4; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return null;
            }
        }

        return numbers[2] > 0 && numbers[3] > 0 ? new(numbers[0], numbers[1], numbers[2], numbers[3]) : null;
    }

    public bool HoldsCentreOf(WindowBounds other) =>
        other.X + (other.Width / 2) is var x && other.Y + (other.Height / 2) is var y
        && x >= X && x < Right && y >= Y && y < Bottom;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{X} {Y} {Width} {Height}");
}
