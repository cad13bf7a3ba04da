namespace Skirmline.Game;

/// <summary>A text, perhaps with a picture, that its animator brings into view and takes away.</summary>
public abstract class NoticeWidget : Component
{
    public const string ShowState = "Show";
    public const string ShowParameter = "show";

    public Animator Anim { get; set; } = null!;

    public Text KillText { get; set; } = null!;

    public void Hide() => Anim.SetBool(ShowParameter, false);

    protected void Show(string text)
    {
        KillText.Value = text;
        Anim.SetBool(ShowParameter, true);
        Anim.Play(ShowState);
    }
}
