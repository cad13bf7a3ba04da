/*
 * Each call to playfootsound casts a short ray down, picks a shuffle by the tag it hits, and plays
 * the next clip at a varied pitch.
 */
namespace Skirmline.Sandbox;

/// <summary>Sounds footsteps by the surface below.</summary>
public sealed class HeadController : Component
{
    private const float Reach = 1.5f;

    public LayerMask mask;
    public AudioSource footaudiosource = null!;
    public SoundShuffle footnormal = null!;
    public SoundShuffle footdirt = null!;
    public SoundShuffle footwood = null!;
    public SoundShuffle footmetal = null!;

    public void playfootsound()
    {
        var grounded = Physics.Raycast(Node.Position, Vector3.Down, out var hit, Reach, mask);
        // A miss counts as untagged ground and sounds the normal step.
        var steps = (grounded ? hit.Node.Tag : Node.Untagged) switch
        {
            Node.Untagged => footnormal,
            Tags.Dirt => footdirt,
            Tags.Wood => footwood,
            Tags.Metal => footmetal,
            _ => null,
        };
        // Tags without a shuffle here, such as water, stay silent.
        if (steps is not null)
        {
            footaudiosource.PlayVaried(steps.Next(), 0.8f, 1.2f);
        }
    }
}
