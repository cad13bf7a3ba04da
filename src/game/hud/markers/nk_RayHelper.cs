namespace Skirmline.Game;

/// <summary>
/// Reveals the dynamic marker that its node points at. Pointing at nothing hides the one revealed last; a marker
/// passed over on the way to another stays revealed.
/// </summary>
public sealed class nk_RayHelper : Component
{
    private nk_Hud? cacheHud;

    public float DistanceCheck { get; set; } = 50;

    protected override void Tick()
    {
        if (!Physics.Raycast(Node.Position, Node.Forward, out var hit, DistanceCheck))
        {
            cacheHud?.Hide();
            cacheHud = null;
        }
        else if (hit.Node.Get<nk_Hud>() is { HudInfo.ShowDynamically: true } marker)
        {
            cacheHud = marker;
            marker.Show();
        }
    }
}
