namespace Skirmline.Sandbox;

/// <summary>A moment after its bang, pushes all in reach and deals it the full damage.</summary>
public sealed class explosionForce : Component
{
    private const float Lifetime = 6;
    private const float Delay = 0.2f;

    public float radius = 5;
    public float power = 200;
    public float damage = 150;
    public AudioSource myaudio = null!;
    public SoundClip explodeSound = null!;

    protected override void OnStart()
    {
        Node.Destroy(Lifetime);
        myaudio.PlayVaried(explodeSound, 0.8f);
        CallAfter(Delay, Strike);
    }

    private void Strike() => Harm.Blast(Node.Position, radius, power).ForEach(reached => reached.Node.Hurt(damage));
}
