using Skirmline.Backend;

namespace VRK;

/// <summary>A purchase from the backend's catalogue.</summary>
public static class BackendStore
{
    public static void Purchase(IAPObject obj)
    {
        if (obj.editorType != IAPType.Virtual || obj.Price is not { } price)
        {
            IAPManager.OnPurchaseFailed($"Product {obj.id} is not for sale.");
        }
        else if (price.Shortfall > 0)
        {
            IAPManager.OnPurchaseFailed("Insufficient Funds.");
        }
        else
        {
            BackendManager.Send(
                new PurchaseRequest(obj.id, price.Code, price.amount), OnPurchaseSucceeded, OnVirtualPurchaseFailed);
        }
    }

    private static void OnPurchaseSucceeded(Receipt receipt)
    {
        DBManager.BookCharge(receipt.Currency, receipt.Price);
        IAPManager.GetInstance().PurchaseVerified(receipt.ItemId);
    }

    private static void OnVirtualPurchaseFailed(BackendError error) =>
        IAPManager.OnPurchaseFailed(BackendManager.Describe(error));
}
