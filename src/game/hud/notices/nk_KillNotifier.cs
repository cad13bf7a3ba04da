/*
 * Sets the medal's picture before the animator brings the widget into view.
 */
namespace Skirmline.Game;

/// <summary>The medal above the crosshair.</summary>
public sealed class nk_KillNotifier : NoticeWidget
{
    public Image KillLogo { get; set; } = null!;

    public void NewKill(Sprite logo, string text)
    {
        KillLogo.Sprite = logo;
        Show(text);
    }
}
