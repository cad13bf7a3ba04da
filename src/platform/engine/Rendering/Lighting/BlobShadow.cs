namespace Skirmline.Engine;

/// <summary>A soft spot on the ground below a moving thing, at quality levels that give it no true shadow.</summary>
public sealed class BlobShadow : Component
{
    public float Radius { get; set; } = 0.55f;

    protected override void OnEnable() => Stage.Current.BlobShadows.Add(this);

    protected override void OnDisable() => Stage.Current.BlobShadows.Remove(this);
}
