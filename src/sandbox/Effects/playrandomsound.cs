/*
 * Plays the next clip of a shuffle once, on start.
 */
namespace Skirmline.Sandbox;

public sealed class @playrandomsound : Component
{
    public AudioSource myaudio = null!;
    public SoundShuffle Sounds = null!;

    protected override void OnStart() => myaudio.PlayVaried(Sounds.Next());
}
