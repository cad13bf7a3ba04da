namespace Skirmline.Game;

/// <summary>Reveals the dynamic marker that its node points at, until it points at nothing.</summary>
public sealed class nk_RayHelper : Component
{
    private nk_Hud? cacheHud;

    public float DistanceCheck { get; set; } = 50;

    protected override void Tick()
    {
        if (!Physics.Raycast(Node.Position, Node.Forward, out var hit, DistanceCheck))
        {
            Reveal(null);
        }
        else if (hit.Node.Get<nk_Hud>() is { HudInfo.ShowDynamically: true } marker)
        {
            Reveal(marker);
        }
    }

    private void Reveal(nk_Hud? marker)
    {
        cacheHud?.Hide();
        cacheHud = marker;
        marker?.Show();
    }
}
