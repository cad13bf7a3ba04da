namespace Skirmline.Engine;

/// <summary>Picks among variations of a sound, never the same one twice running.</summary>
public sealed class SoundShuffle(IEnumerable<SoundClip> variations)
{
    private readonly SoundClip[] clips = [.. variations];

    /// <summary>The last pick waits in the first place; a single clip is played again, and none gives nothing.</summary>
    public SoundClip? Next()
    {
        if (clips.Length == 0)
        {
            return null;
        }

        var pick = clips.Length > 1 ? Dice.Range(1, clips.Length) : 0;
        (clips[0], clips[pick]) = (clips[pick], clips[0]);
        return clips[0];
    }
}
