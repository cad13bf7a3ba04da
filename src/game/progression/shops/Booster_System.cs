using VRK;

namespace Skirmline.Game;

/// <summary>Sells boosters, and shows how many matches each has left.</summary>
public sealed class Booster_System : Component
{
    public const int MatchesPerPurchase = 5;

    /// <summary>In gold.</summary>
    public int BoosterPrice { get; init; } = 100;

    /// <summary>By <see cref="Booster"/>.</summary>
    public List<HudContent> m_BoosterUI { get; } = [];

    /// <summary>Shown while any booster is active.</summary>
    public List<Node> BoosterActivated { get; } = [];

    public Checkout Checkout { get; set; } = null!;

    public void SetUp()
    {
        var (data, matches) = (nk_GameData.Instance, nk_ClassManager.Instance.BoosterData);
        foreach (var (mark, left) in m_BoosterUI.Zip(matches))
        {
            foreach (var graphic in (Graphic[])[mark.BoosterText, .. mark.Icon, .. mark.PlusText])
            {
                graphic.Color = left > 0 ? data.ActiveColor : data.DisactiveColor;
            }

            Array.ForEach(mark.PlusText, text => text.Value = left > 0 ? $"{left}" : "+");
        }

        BoosterActivated.ForEach(node => node.SetActive(matches.Any(left => left > 0)));
    }

    public void OnPurchaseBooster(int m_Type) => Checkout.Charge(BoosterPrice, "NOT ENOUGH FUNDS", () =>
    {
        nk_ClassManager.Instance.SetBoosterData(m_Type, MatchesPerPurchase);
        BackendManager.OnBackendMessageCall("Successfully Purchased");
        Checkout.Finish();
    });

    protected override void OnEnable()
    {
        nk_ClassManager.Instance.ItemsRead += SetUp;
        Checkout.Sold += SetUp;
        SetUp();
    }

    protected override void OnDisable()
    {
        nk_ClassManager.Instance.ItemsRead -= SetUp;
        Checkout.Sold -= SetUp;
    }
}
