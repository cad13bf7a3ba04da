using VRK;

namespace Skirmline.Game;

/// <summary>Sells boosters, and shows how many matches each has left.</summary>
public sealed class Booster_System : Component
{
    public const int MatchesPerPurchase = 5;

    private static readonly SceneSingleton<Booster_System> Singleton = new();

    /// <summary>The scene's booster panel, if it has one.</summary>
    public static Booster_System? Instance => Singleton.Find();

    /// <summary>In gold.</summary>
    public int BoosterPrice { get; init; } = 100;

    /// <summary>By <see cref="Booster"/>.</summary>
    public List<HudContent> m_BoosterUI { get; } = [];

    /// <summary>Shown once any booster is active; nothing hides it again while the scene lasts.</summary>
    public List<Node> BoosterActivated { get; } = [];

    public Checkout Checkout { get; set; } = null!;

    public void SetUp()
    {
        var data = nk_GameData.Instance;
        foreach (var (booster, mark) in m_BoosterUI.Index())
        {
            if (nk_ClassManager.Instance.BoosterData[booster] < 1)
            {
                Colour(mark, [mark.BoosterText, .. mark.Icon, .. mark.PlusText], data.DisactiveColor, "+");
            }
            else
            {
                Activate(booster, [mark.BoosterText]);
            }
        }
    }

    public void OnPurchaseBooster(int m_Type) => Checkout.Charge(BoosterPrice, "NOT ENOUGH FUNDS", () =>
    {
        BackendManager.OnBackendMessageCall("Successfully Purchased");
        nk_ClassManager.Instance.SetBoosterData(m_Type, MatchesPerPurchase);
        if (!IsDestroyed)
        {
            Activate(m_Type, []);
        }

        Checkout.Finish();
    });

    protected override void OnCreate() => Singleton.Value = this;

    /// <summary>Once, when the marks have been given to it; the loadout store refreshes them after each reading.</summary>
    protected override void OnStart()
    {
        if (nk_ClassManager.Instance.m_Ready)
        {
            SetUp();
        }
    }

    private static void Colour(HudContent mark, Graphic[] graphics, Color colour, string plus)
    {
        Array.ForEach(graphics, graphic => graphic.Color = colour);
        Array.ForEach(mark.PlusText, text => text.Value = plus);
    }

    /// <summary>Shows a booster as running, with the matches it has left; the other marks stay as they are.</summary>
    private void Activate(int booster, Graphic[] alsoColoured)
    {
        var mark = m_BoosterUI[booster];
        var left = nk_ClassManager.Instance.BoosterData[booster];
        Colour(mark, [.. alsoColoured, .. mark.Icon, .. mark.PlusText], nk_GameData.Instance.ActiveColor, $"{left}");
        BoosterActivated.ForEach(node => node.SetActive(true));
    }
}
