namespace Skirmline.Engine;

/// <summary>
/// One sound while it plays. The object is reused for later sounds, so tell sounds apart by <see cref="Id"/>.
/// </summary>
public sealed class Voice
{
    /// <summary>How far to one side a sound can go; a little always reaches the other ear.</summary>
    private const float WidestPan = 0.8f;

    public long Id { get; internal set; }

    public SoundClip Clip { get; internal set; } = null!;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; internal set; }

    public float Pitch => Source.Pitch;

    public bool Loops => !IsOneShot && Source.Loop;

    /// <summary>The loudness at the listener, master volume included.</summary>
    public float Gain { get; private set; }

    /// <summary>−1 is left and 1 right.</summary>
    public float Pan { get; private set; }

    internal AudioSource Source { get; set; } = null!;

    internal float Volume { get; set; }

    internal bool IsOneShot { get; set; }

    /// <summary>Set until the end of the first frame, so that even the shortest sound is seen by the device.</summary>
    internal bool IsNew { get; set; }

    internal void Place(Node? ears, float masterVolume)
    {
        (Gain, Pan) = (masterVolume * Source.Volume * Volume, 0);
        if (ears is null || Source.Spatial <= 0)
        {
            return;
        }

        var offset = Source.Node.Position - ears.Position;
        var distance = offset.Length();
        var beyond = Maths.InverseLerp(Source.MinDistance, Source.MaxDistance, distance);
        var falloff = distance > Source.MinDistance ? Source.MinDistance / distance : 1;
        Gain *= Maths.Lerp(1, falloff * (1 - (beyond * beyond)), Source.Spatial);
        Pan = Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 1) * Source.Spatial * WidestPan;
    }
}
