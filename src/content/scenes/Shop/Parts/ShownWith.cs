namespace Skirmline.Scenes;

/// <summary>Switches a canvas on and off with another one.</summary>
internal sealed class ShownWith(Canvas follower, Canvas leader) : Component
{
    protected override void LateTick() => follower.Enabled = leader.Enabled;
}
