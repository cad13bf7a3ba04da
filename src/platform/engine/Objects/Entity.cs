namespace Skirmline.Engine;

/// <summary>
/// Something that lives in a scene and can be destroyed. Once destroyed it equals <c>null</c> under <c>==</c> and
/// <c>!=</c>; <c>is null</c>, <c>?.</c> and <c>??</c> do not see that.
/// </summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(Entity? left, Entity? right) => ReferenceEquals(Living(left), Living(right));

    public static bool operator !=(Entity? left, Entity? right) => !(left == right);

    /// <summary>Takes effect at the end of the frame in which <paramref name="delay"/> seconds have passed.</summary>
    public void Destroy(float delay = 0) => App.Current.World.Doom(this, delay);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();

    internal abstract void DestroyNow();

    private static Entity? Living(Entity? entity) => entity is { IsDestroyed: false } ? entity : null;
}
