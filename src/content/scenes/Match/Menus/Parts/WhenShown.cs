namespace Skirmline.Scenes;

/// <summary>Fills in a widget each time that it appears.</summary>
internal sealed class WhenShown(Action fill) : Component
{
    protected override void OnEnable() => fill();
}
