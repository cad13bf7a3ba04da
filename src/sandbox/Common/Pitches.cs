namespace Skirmline.Sandbox;

internal static class Pitches
{
    /// <summary>Plays a clip at a random pitch, by default a little lower than it was made.</summary>
    public static void PlayVaried(this AudioSource source, SoundClip? clip, float lowest = 0.9f, float highest = 1)
    {
        source.Pitch = Dice.Range(lowest, highest);
        source.Play(clip);
    }
}
