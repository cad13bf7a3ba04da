namespace Skirmline.Relay;

/// <summary>Hands out and takes back the objects that are created over the network.</summary>
public interface INetworkPool
{
    /// <summary>
    /// A placed object with a <see cref="NetworkView"/> on its root; null for an unknown template. Hand it out
    /// inactive: it is activated once its view has id and owner, so that its first callbacks can ask for them.
    /// </summary>
    Node? Instantiate(string template, Vector3 position, Quaternion rotation);

    void Destroy(Node node);
}
