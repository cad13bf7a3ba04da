namespace Skirmline.Relay;

/// <summary>A component that belongs to the network view on its own node, or else on the nearest one above.</summary>
public abstract class NetworkComponent : Component
{
    private NetworkView? view;

    public bool HasView => (view ??= Node.GetInParents<NetworkView>()) is not null;

    /// <exception cref="InvalidOperationException">There is none; see <see cref="HasView"/>.</exception>
    public NetworkView View => HasView ? view! : throw new InvalidOperationException($"{this} has no network view.");
}
