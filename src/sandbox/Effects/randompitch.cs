/*
 * Plays one clip on start at a random pitch, by default between 0.2 and 0.8.
 */
namespace Skirmline.Sandbox;

public sealed class @randompitch : Component
{
    public AudioSource myaudio = null!;
    public SoundClip clip = null!;
    public float minpitch = 0.2f;
    public float maxpitch = 0.8f;

    protected override void OnStart() => myaudio.PlayVaried(clip, minpitch, maxpitch);
}
