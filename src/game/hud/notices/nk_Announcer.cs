namespace Skirmline.Game;

public sealed class nk_Announcer : NoticeWidget
{
    public Image? m_Icon { get; set; }

    /// <summary>Without a sprite the previous icon stays.</summary>
    public void NewKill(string text, Sprite? m_sprite = null)
    {
        m_Icon?.Sprite = m_sprite ?? m_Icon.Sprite;
        Show(text);
    }
}
