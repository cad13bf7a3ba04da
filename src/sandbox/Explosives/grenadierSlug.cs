namespace Skirmline.Sandbox;

/// <summary>Explodes on its first contact; after flying too long it only vanishes.</summary>
public sealed class grenadierSlug : Component, IContactListener
{
    public Template explosion = null!;
    public float waitTime = 5;

    private bool hasExploded;

    public void OnContact(Contact contact)
    {
        if (!hasExploded)
        {
            hasExploded = true;
            explosion.Instantiate(Node.Position, Quaternion.Identity);
            Node.Destroy();
        }
    }

    protected override void OnStart() => Node.Destroy(waitTime);
}
