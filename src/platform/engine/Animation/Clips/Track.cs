/*
 * Samples one property at a given time by finding the keys on either side and easing between them.
 * It relies on at least one key and on keys in rising time order, as ClipBuilder inserts them.
 */
namespace Skirmline.Engine;

/// <summary>The keys of one property of one node.</summary>
internal sealed class Track(string node, ClipProperty property, TrackKey[] keys, bool isEuler, bool fromRest)
{
    private const float OvershootPull = 1.7f;

    private readonly bool isQuaternion = property == ClipProperty.Rotation && !isEuler;
    private readonly bool jumps = property == ClipProperty.Activity;

    public string Node { get; } = node;

    public ClipProperty Property { get; } = property;

    public bool FromRest { get; } = fromRest && property.IsPose;

    public Vector4 Sample(float time)
    {
        var value = Interpolate(time);
        // Angles are interpolated as plain numbers and converted last, so halfway from 0 to 720 is
        // 360, a whole turn.
        return isEuler ? Quaternion.FromEuler(value.AsVector3()).AsVector4() : value;
    }

    /// <summary>
    /// Overshoot passes 1 before it settles: at t 0.5 it gives 1.0875.
    /// </summary>
    private static float Eased(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.Smooth => t * t * (3 - (2 * t)),
        Ease.In => t * t,
        Ease.Out => 1 - ((1 - t) * (1 - t) * (1 - t)),
        Ease.Overshoot => 1 + ((t - 1) * (t - 1) * (((OvershootPull + 1) * (t - 1)) + OvershootPull)),
        _ => 0,
    };

    private Vector4 Interpolate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        // Outside the keys the nearest one holds; activity keeps the last key reached and is never
        // blended.
        if (next == 0 || next == keys.Length || jumps)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var t = Eased(to.Ease, (time - from.Time) / (to.Time - from.Time));
        return isQuaternion
            ? ClipProperty.BlendRotations(from.Value, to.Value, t)
            : Vector4.Lerp(from.Value, to.Value, t);
    }
}
