namespace Skirmline.Sandbox;

/// <summary>A spent case.</summary>
public sealed class @shell : Component, IContactListener
{
    public float waitTime = 2;
    public AudioSource myAudioSource = null!;
    public IReadOnlyList<SoundClip> shellsounds = null!;

    /// <summary>Holds the one layer that the case takes when it lands.</summary>
    public LayerMask desiredmask;

    public void OnContact(Contact contact)
    {
        Node.SetLayerOfTree(BitOperations.TrailingZeroCount(desiredmask.Bits));
        if (!myAudioSource.IsPlaying && shellsounds.Count > 0)
        {
            myAudioSource.Play(Dice.Pick(shellsounds));
        }
    }

    protected override void OnStart() => Node.Destroy(waitTime);
}
