namespace Skirmline.Game;

// UNBUILT
public sealed class nk_MiniMapItem : Component
{
    public Sprite? Icon { get; set; }

    public void SetIcon(Sprite icon) { }

    public void ShowItem() { }

    public void HideItem() { }
}
