namespace Skirmline.Sandbox;

/// <summary>Sounds the knocks that a loose prop takes.</summary>
public sealed class ImpactAudio : Component, IContactListener
{
    /// <summary>The speed above which a knock is heard.</summary>
    public float impactscale;
    public AudioSource myaudio = null!;
    public SoundShuffle impactSounds = null!;

    public void OnContact(Contact contact)
    {
        if (contact.RelativeVelocity.Length() > impactscale && !myaudio.IsPlaying)
        {
            myaudio.PlayVaried(impactSounds.Next(), 0.85f, 1.15f);
        }
    }
}
