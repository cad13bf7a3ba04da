using Skirmline.Device;
using VRK;

namespace Skirmline.Game;

/// <summary>Shows the rewarded video, and pays for each one that is watched to its end.</summary>
public sealed class AdsManager : Component
{
    public const int GoldPerView = 50;

    public string unitId { get; init; } = "";

    public nk_Lobby Lobby { get; init; } = null!;

    public static RewardedVideo ad => App.Current.Require<DeviceServices>().RewardedVideo;

    public void OnBtnViewAdClicked()
    {
        if (ad.IsLoaded)
        {
            ad.Show();
        }
        else
        {
            LoadAd();
        }
    }

    public void LoadAd() => ad.Load(unitId);

    /// <summary>The callbacks stay away once the shop is gone; only a new shop takes them again.</summary>
    protected override void OnCreate()
    {
        ad.Opening += OnOpening;
        ad.Rewarded += OnRewarded;
        ad.Closed += OnClosed;
        ad.FailedToLoad += OnFailedToLoad;
        LoadAd();
    }

    protected override void OnDisable()
    {
        ad.Opening -= OnOpening;
        ad.Rewarded -= OnRewarded;
        ad.Closed -= OnClosed;
        ad.FailedToLoad -= OnFailedToLoad;
    }

    private void OnOpening() => Lobby.PurchasingMsg.SetActive(true);

    private void OnRewarded()
    {
        Conclude("Ads Rewarded");
        DBManager.Credit(DBManager.Gold, GoldPerView);
    }

    private void OnClosed()
    {
        Conclude("Ads Closed");
        LoadAd();
    }

    private void OnFailedToLoad(string reason) => Conclude("Ads Failed To Load");

    private void Conclude(string message)
    {
        Lobby.PurchasingMsg.SetActive(false);
        BackendManager.OnBackendMessageCall(message);
    }
}
