namespace VRK;

/// <summary>
/// The product table and the way to buy from it. A purchase ends in exactly one of the two events; one whose answer
/// was lost may first raise <see cref="purchaseUndecidedEvent"/>. It shares its node, which outlives the scenes, with
/// the <see cref="DBManager"/>.
/// </summary>
public sealed class IAPManager : Component
{
    private static readonly SceneSingleton<IAPManager> Singleton = new();
    private static readonly PerApp<(Action<string>? Succeeded, Action<string>? Failed, Action<string>? Undecided)>
        Listeners = new();

    private readonly Dictionary<string, IAPObject> IAPObjects = [];

    /// <summary>With the id of the product that was granted.</summary>
    public static ref Action<string>? purchaseSucceededEvent => ref Listeners.Value.Succeeded;

    /// <summary>With the reason.</summary>
    public static ref Action<string>? purchaseFailedEvent => ref Listeners.Value.Failed;

    /// <summary>With a notice that the backend has yet to say whether a purchase went through.</summary>
    public static ref Action<string>? purchaseUndecidedEvent => ref Listeners.Value.Undecided;

    /// <summary>Whether this is a debug build, which tells more in the log.</summary>
    public static bool isDebug =>
#if DEBUG
        true;
#else
        false;
#endif

    public IReadOnlyList<IAPGroup> IAPs { get; init; } = [];

    public IReadOnlyList<IAPCurrency> currencies { get; init; } = [];

    public static IAPManager GetInstance() => Singleton.Value;

    public static IAPObject? GetIAPObject(string id) => Singleton.Find()?.IAPObjects.GetValueOrDefault(id);

    public static IReadOnlyList<IAPCurrency> GetCurrencies() => Singleton.Find()?.currencies ?? [];

    /// <summary>Whether this is a product that is owned once, and so kept in the backend's inventory.</summary>
    public static bool IsDurable(string id) => GetIAPObject(id) is { type: not ProductType.Consumable };

    /// <summary>Whether something with this product key may be used: it is free, or it has been bought.</summary>
    public static bool IsUnlocked(string productKey) => productKey == "" || DBManager.isPurchased(productKey);

    /// <summary>Only products sold for gold or coins can be bought here.</summary>
    public static void PurchaseProduct(string productId)
    {
        if (GetIAPObject(productId) is { } product)
        {
            if (product.editorType == IAPType.Virtual)
            {
                PurchaseProduct(product);
            }
        }
        else
        {
            var error = $"Product {productId} not found in IAP Settings.";
            if (isDebug)
            {
                Log.Error(error);
            }

            OnPurchaseFailed(error);
        }
    }

    public static void PurchaseProduct(IAPObject obj)
    {
        if (obj.type != ProductType.Consumable && DBManager.isPurchased(obj.id))
        {
            OnPurchaseFailed("Product already owned.");
        }
        else
        {
            BackendStore.Purchase(obj);
        }
    }

    /// <summary>The player sees the reason once, as a message of the backend, whoever listens.</summary>
    public static void OnPurchaseFailed(string error)
    {
        if (isDebug)
        {
            Log.Info($"IAPManager reports: PurchaseFailed. Error: {error}");
        }

        purchaseFailedEvent?.Invoke(error);
        BackendManager.OnBackendMessageCall(error);
    }

    public static void OnPurchaseUndecided(string notice) => purchaseUndecidedEvent?.Invoke(notice);

    /// <summary>Announces a product without granting it.</summary>
    public static void InvokePurchaseSuccessEvent(string id) => purchaseSucceededEvent?.Invoke(id);

    /// <summary>Books a product that the backend has sold or granted.</summary>
    public void PurchaseVerified(string id)
    {
        if (IAPObjects.TryGetValue(id, out var product) && Grant(product))
        {
            InvokePurchaseSuccessEvent(id);
        }
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Singleton.Value = this;
        var store = Node.Require<DBManager>();
        store.memoryOnly = true;
        if (isDebug)
        {
            Log.Info("Player data lives in memory only: nothing is kept on this device.");
        }

        store.Init();
        IndexProducts();
    }

    private static bool Grant(IAPObject product)
    {
        if (product.editorType == IAPType.Currency)
        {
            foreach (var funds in product.virtualPrice)
            {
                DBManager.IncreaseFunds(funds.name, funds.amount);
            }
        }
        else if (product.type != ProductType.Consumable)
        {
            if (DBManager.isPurchased(product.id))
            {
                return false;
            }

            DBManager.IncreasePurchase(product.id, 1);
        }
        else if (product.usageCount > 0)
        {
            DBManager.IncreasePlayerData(product.id, product.usageCount);
        }

        return true;
    }

    private void IndexProducts()
    {
        if (IAPs.Count == 0)
        {
            Log.Error("Initializing IAPManager, but IAP List is empty. Did you set up IAPs in the IAP Settings?");
        }

        foreach (var product in IAPs.SelectMany(group => group.items))
        {
            if (product.id == "" || !IAPObjects.TryAdd(product.id, product))
            {
                Log.Error(
                    $"Found IAP Object in IAP Settings without an identifier  or {product.id} does exist already. "
                    + "Skipping product.");
            }
        }
    }
}
