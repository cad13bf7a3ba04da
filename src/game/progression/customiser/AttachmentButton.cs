namespace Skirmline.Game;

/// <summary>A point of a weapon, over which the customiser's tab for one kind of attachment stays.</summary>
public sealed class AttachmentButton : Component
{
    public nk_AttachType m_Type { get; init; }

    public nk_Customizer m_Customizer { get; init; } = null!;

    protected override void LateTick()
    {
        if (m_Customizer.Manager is { } screen)
        {
            ButtonPos(screen).AnchorOffset = screen.UICanvas.WorldToCanvas(Node.Position, screen.m_Camera).XY;
        }
    }

    private Widget ButtonPos(nk_CustomizerManager screen) =>
        m_Type == nk_AttachType.Barrel ? screen.BarrelHUD : screen.CamoHUD;
}
