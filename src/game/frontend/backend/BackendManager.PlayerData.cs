/*
 * Carries progress, money and purchases from the game to the backend, and reads the stored user
 * data back after a login. Texts go out through Write, which remembers the newest value of each
 * key so that a lost one can be sent again, and money goes through SendBooked as a difference. The
 * last known texts are kept per account in Current, where the Update methods take them from and
 * OnGetUserDataSuccess puts them.
 */
using Skirmline.Backend;

namespace VRK;

// Writes wait for no answer.
public sealed partial class BackendManager
{
    /// <summary>The statistic by which the leaderboard ranks.</summary>
    public const string ScoreStatistic = "Score";

    // The last known values of the user data.
    public static string friendkey => Current.Value.Friends;

    /// <summary>
    /// Handed out by reference, so a caller can assign to it directly; the backend learns of the
    /// change only through UpdateLoadOutData.
    /// </summary>
    public static ref string LoadOutKey => ref Current.Value.Loadouts;

    public static ref string WeaponStatKey => ref Current.Value.WeaponStats;

    public static ref string ItemKey => ref Current.Value.Items;

    /// <summary>Writes the career counters.</summary>
    public static void SavePlayerData()
    {
        // The score goes out separately as a statistic because the leaderboard request reads that,
        // not the packed career text.
        Send(new SetStatisticRequest(ScoreStatistic, DBManager.Score), _ => Log.Info("Statistics Saved"));
        Write(UserDataKeys.PlayerStats, DBManager.PackCareer());
    }

    /// <summary>Writes the stocks.</summary>
    public static void SetPlayerData() => Write(UserDataKeys.Player, DBManager.GetJSON(DBManager.playerKey));

    /// <summary>
    /// The assignment inside the call updates friendkey before the request is sent, so the new list
    /// stays in place even if the write fails.
    /// </summary>
    public static void UploadFriendsInfo(string friends) =>
        Write(UserDataKeys.Friends, Current.Value.Friends = friends);

    public static void UpdateLoadOutData() => Write(UserDataKeys.Loadouts, LoadOutKey);

    public static void UpdateWeaponStatData() => Write(UserDataKeys.WeaponStats, WeaponStatKey);

    public static void UpdateItemKeyData(string value) => Write(UserDataKeys.ItemSlot, ItemKey = value);

    public static void UpdateWinLoseStats(bool won)
    {
        if (won)
        {
            DBManager.Win++;
            ClanController.UpdateClanScore(ClanController.ScorePerWin);
        }
        else
        {
            DBManager.Lose++;
        }

        // Counted up first, then written as totals: a win on top of 3 wins and 2 losses stores
        // "4-2". As the text holds both totals, sending it twice does no harm.
        Write(UserDataKeys.WinLose, PackedText.Join('-', DBManager.Win, DBManager.Lose));
    }

    /// <summary>
    /// Changes no local balance: the caller must have booked the amount already. SendBooked counts
    /// the booking, which makes a reread already under way ask again instead of adopting a balance
    /// without it.
    /// </summary>
    public static void VirtualCurrencyUpdate(int amount) =>
        SendBooked(new AddCurrencyRequest(Currencies.Coins, amount));

    public static void GoldUpdate(int amount) => SendBooked(new AddCurrencyRequest(Currencies.Gold, amount));

    public static void DecreaseVirtualCurrency(int amount) =>
        SendBooked(new SubtractCurrencyRequest(Currencies.Coins, amount));

    public static void DecreaseGoldCurrency(int amount) =>
        SendBooked(new SubtractCurrencyRequest(Currencies.Gold, amount));

    /// <summary>Makes the backend take over the local coin balance.</summary>
    public static void SetFunds() => Send(new AddCurrencyFunction(new CoinFunds(DBManager.PlayerCurrency)));

    /// <summary>
    /// A routine that has the backend grant products free of charge, and then books those not yet held.
    /// </summary>
    public static IEnumerator<Wait> SetPurchase(IReadOnlyList<string> productIds)
    {
        List<string> durable = [.. productIds.Where(IAPManager.IsDurable)];
        // Null means that no answer has come yet. Without durable products there is nothing to ask
        // for, so the grant counts as given and the wait is skipped.
        bool? granted = durable.Count == 0 ? true : null;
        if (granted is null)
        {
            Send(new GrantItemsFunction(durable), _ => granted = true, error =>
            {
                granted = false;
                OnBackendError(error);
            });
            yield return Wait.Until(() => granted.HasValue);
        }

        // A failed grant books nothing at all, not even the products in the list that needed no
        // grant. Products already held are passed over, so they are not booked twice.
        foreach (var id in productIds.Where(id => granted == true && DBManager.GetPurchase(id) == 0))
        {
            IAPManager.GetInstance().PurchaseVerified(id);
        }

        yield return Wait.NextFrame;
    }

    /// <summary>A key that the account does not hold leaves what is known of it as it was.</summary>
    private static void OnGetUserDataSuccess(DataValues data)
    {
        var stored = data.Values;
        // The career is unpacked only if its key exists, as there is no text of it in Current to
        // fall back on.
        if (stored.TryGetValue(UserDataKeys.PlayerStats, out var career))
        {
            DBManager.UnpackCareer(career);
        }

        Current.Value.Friends = stored.GetValueOrDefault(UserDataKeys.Friends, friendkey);
        LoadOutKey = stored.GetValueOrDefault(UserDataKeys.Loadouts, LoadOutKey);
        WeaponStatKey = stored.GetValueOrDefault(UserDataKeys.WeaponStats, WeaponStatKey);
        ItemKey = stored.GetValueOrDefault(UserDataKeys.ItemSlot, ItemKey);
        // Comes last, once the texts above are in place. OnTitleData checks m_Ready on this same
        // instance before it raises ReceiveSuccessEvent.
        nk_ClassManager.Instance.SetUp();
    }
}
