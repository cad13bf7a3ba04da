namespace Skirmline.Scenes;

/// <summary>Keeps a widget out of sight while another window lies over it.</summary>
internal sealed class Backstage(WidgetGroup group, Func<bool> isCovered) : Component
{
    protected override void LateTick() => group.Opacity = isCovered() ? 0 : 1;
}
