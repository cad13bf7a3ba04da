/*
 * Extends Client with the steps that the shop scenarios share: reading the account, earning money,
 * pressing controls in a row and restarting the game. Reads go through client.Read and changes of
 * funds through client.Settle, and two values of Belongings are compared to learn whether anything
 * has changed.
 */
namespace Skirmline.Game.Tests;

/// <summary>What the scenarios of the shop have in common.</summary>
internal static class Shopper
{
    extension(Client client)
    {
        /// <summary>The lobby's loadout screen.</summary>
        public nk_ClassCustomize Screen => client.Read(() => nk_Lobby.Instance.m_ClassManager);

        public (int Coins, int Gold) Funds => client.Read(() => (DBManager.PlayerCurrency, DBManager.GoldCount));

        /// <summary>All that the account has, as one text.</summary>
        public string Belongings => client.Read(() =>
        {
            var store = nk_ClassManager.Instance;
            // Each product is looked up together with its unlock marker, and keys that are not
            // purchased are dropped, so a purchase adds an entry or raises its count.
            var wares = Catalogue.Sold.Select(ware => ware.ProductKey)
                .SelectMany(key => new[] { key, DBManager.UnlockMarkerOf(key) })
                .Where(DBManager.isPurchased)
                .Select(key => $"{key} x{DBManager.GetPurchase(key)}");
            return string.Join(' ', [
                client.Funds, .. wares, store.CurrentSlot, .. store.LoadOutData.SelectMany(loadout => loadout.Ids),
                nk_ClassManager.PackItems(store.CurrentMsgSlot, store.CurrentEmoteSlot, store.BoosterData, store.Perks),
            ]);
        });

        public void Earn(int coins, int gold) => client.Settle(() =>
        {
            DBManager.IncreaseFunds(DBManager.Coins, coins);
            DBManager.IncreaseFunds(DBManager.Gold, gold);
        });

        public void PressAll(params string[] controls) => Array.ForEach(controls, client.Press);

        // Restart hands back another client, so the caller must go on with the returned one.
        public Client SignInAgain()
        {
            var again = client.Restart();
            again.WaitForLobby();
            return again;
        }
    }
}
