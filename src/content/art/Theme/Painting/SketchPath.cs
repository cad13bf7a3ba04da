using System.Globalization;

namespace Skirmline.Art;

/// <summary>
/// Reads paths such as "2,2 8,2 ~12,2 12,6|4,9 9,9": points with blanks between them, a tilde before the control
/// point of a curve, and a bar between separate pieces.
/// </summary>
internal static class SketchPath
{
    private const int CurveSteps = 10;

    public static List<Vector2[]> Read(string path) => [.. path.Split('|').Select(ReadPiece)];

    private static Vector2[] ReadPiece(string piece)
    {
        var words = piece.Split(' ');
        var points = new List<Vector2>();
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i][0] != '~')
            {
                points.Add(ReadPoint(words[i]));
                continue;
            }

            var (from, control, to) = (points[^1], ReadPoint(words[i][1..]), ReadPoint(words[(i + 1) % words.Length]));
            for (var step = 1f; step < CurveSteps; step++)
            {
                var t = step / CurveSteps;
                points.Add(from.LerpTo(control, t).LerpTo(control.LerpTo(to, t), t));
            }
        }

        return [.. points];
    }

    private static Vector2 ReadPoint(string word) =>
        new([.. word.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);
}
