namespace Skirmline.Game;

/// <summary>Marks its node on the local player's screen while it is enabled.</summary>
public sealed class nk_Hud : Component
{
    private nk_HudManager? HUDM;
    private bool wakesHidden;

    public bool HideIconAtStart { get; set; }

    public nk_HudInfo HudInfo { get; set; } = null!;

    public void Show() => HUDM?.HideStateHud(HudInfo, false);

    public void Hide() => HUDM?.HideStateHud(HudInfo, true);

    protected override void OnCreate()
    {
        HUDM = nk_HudManager.instance;
        HudInfo.m_Target ??= Node;
        HudInfo.Hide = true;
        HUDM?.CreateHud(HudInfo);
        wakesHidden = Enabled && (HideIconAtStart || HudInfo.ShowDynamically);
    }

    protected override void OnEnable()
    {
        HUDM?.HideStateHud(HudInfo, wakesHidden);
        wakesHidden = false;
    }

    protected override void OnDisable() => Hide();
}
