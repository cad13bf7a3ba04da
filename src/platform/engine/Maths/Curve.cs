/*
 * Finds the two keys around a time and joins them by a cubic whose slopes come from the
 * neighbouring segments; keys must be in ascending time.
 */
namespace Skirmline.Engine;

/// <summary>A smooth function through keys, level at its turning points and constant beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static readonly Curve EaseOut = new((0, 0), (0.5f, 0.8f), (1, 1), (2, 1));

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Adds the slopes to the level-ended smooth step. EaseOut at 0.25 has t = 0.5 and slopes
        // 1.6 and 0.32, giving 0.4 + 0.08 = 0.48.
        var bend = t * (1 - t) * span * (((1 - t) * SlopeAt(next - 1)) - (t * SlopeAt(next)));
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }

    private float SlopeAt(int key)
    {
        // An end key uses its only segment for both sides.
        var before = SlopeAfter(Math.Max(key - 1, 0));
        var after = SlopeAfter(Math.Min(key, keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float SlopeAfter(int key) =>
        (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
