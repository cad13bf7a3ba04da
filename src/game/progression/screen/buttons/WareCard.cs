using VRK;

namespace Skirmline.Game;

/// <summary>What the entries of the shop's lists share: a picture, a name, and the marks of what is had.</summary>
public abstract class WareCard : Component
{
    public Image Icon { get; set; } = null!;

    public Text NameText { get; set; } = null!;

    public Node Locked { get; set; } = null!;

    public PriceLabel Price { get; set; } = null!;

    /// <summary>Marks what the player has equipped.</summary>
    public Node Selected { get; set; } = null!;

    /// <summary>Marks what the detail panel shows.</summary>
    public Node InView { get; set; } = null!;

    public void IsSelected(bool selected) => Selected.SetActive(selected);

    protected void Show(string name, Sprite? icon, string productKey, bool? locked = null)
    {
        (NameText.Value, Icon.Sprite) = (name, icon);
        Locked.SetActive(locked ?? !IAPManager.IsUnlocked(productKey));
        Price.Show(productKey, forSale: Locked.IsSetActive);
    }

    protected void Mark(bool selected, bool inView)
    {
        IsSelected(selected);
        InView.SetActive(inView);
    }
}
