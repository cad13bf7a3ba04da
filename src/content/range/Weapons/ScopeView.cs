namespace Skirmline.Range;

/// <summary>Replaces a rifle by the picture of its scope while that is at the eye.</summary>
internal sealed class ScopeView(Gun rifle, Node model, Node picture) : Component
{
    private const float AtTheEye = 0.06f;

    protected override void LateTick() =>
        Show(rifle.isaiming && Vector3.Distance(Node.LocalPosition, rifle.aimposition) < AtTheEye);

    protected override void OnDisable() => Show(false);

    private void Show(bool scoped)
    {
        model.SetActive(!scoped);
        picture.SetActive(scoped);
    }
}
