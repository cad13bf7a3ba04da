/*
 * Turns away a product that has no price or costs more than the player holds, sends other
 * purchases through DBManager.Transact, and passes the outcome to IAPManager.
 */
using Skirmline.Backend;

namespace VRK;

/// <summary>A purchase from the backend's catalogue.</summary>
public static class BackendStore
{
    public static void Purchase(IAPObject obj)
    {
        if (obj.Price is not { } price)
        {
            IAPManager.OnPurchaseFailed($"Product {obj.id} is not for sale.");
        }
        else if (price.Shortfall > 0)
        {
            IAPManager.OnPurchaseFailed("Insufficient Funds.");
        }
        else
        {
            // A price of 50 goes into the request as 50 and into the funds change as -50; the
            // product is booked only in the success callback.
            DBManager.Transact(
                new PurchaseRequest(obj.id, price.Code, price.amount),
                price with { amount = -price.amount },
                () => OnPurchaseSucceeded(obj),
                OnVirtualPurchaseFailed,
                error => IAPManager.OnPurchaseUndecided(error.Message));
        }
    }

    private static void OnPurchaseSucceeded(IAPObject obj) => IAPManager.GetInstance().PurchaseVerified(obj.id);

    private static void OnVirtualPurchaseFailed(BackendError error) =>
        IAPManager.OnPurchaseFailed(BackendManager.Describe(error));
}
