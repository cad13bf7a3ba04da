/*
 * Registers its marker with the HUD manager once, on creation; after that, enabling and disabling
 * only show or hide it.
 */
namespace Skirmline.Game;

/// <summary>Marks its node on the local player's screen while it is enabled.</summary>
public sealed class nk_Hud : Component
{
    private nk_HudManager? HUDM;

    public bool HideIconAtStart { get; set; }

    public nk_HudInfo HudInfo { get; set; } = null!;

    public void Show() => HUDM?.HideStateHud(HudInfo, false);

    public void Hide() => HUDM?.HideStateHud(HudInfo, true);

    protected override void OnCreate()
    {
        HUDM = nk_HudManager.instance;
        // HUDM then stays null, which turns Show and Hide into calls without effect.
        if (HUDM is null)
        {
            return;
        }

        // A target assigned beforehand is kept.
        HudInfo.m_Target ??= Node;
        HudInfo.Hide |= HudInfo.ShowDynamically;
        HUDM.CreateHud(HudInfo);
        if (HideIconAtStart)
        {
            Hide();
        }
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Hide();
}
