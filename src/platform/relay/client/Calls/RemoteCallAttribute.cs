namespace Skirmline.Relay;

/// <summary>
/// Marks a method that other clients may call through the network view on its component's node. Its parameters are
/// int, float, bool, string, Vector3, Quaternion, enumerations or <see cref="Player"/>, and are never null.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute(SentBy sentBy) : Attribute
{
    public SentBy SentBy { get; } = sentBy;
}
