using Skirmline.Device;

namespace VRK;

/// <summary>
/// The local store: what the player owns, his balances and his career. It is rebuilt from the backend at every login,
/// and tells the backend of every change.
/// </summary>
public sealed partial class DBManager : Component
{
    /// <summary>The section of products that are owned once.</summary>
    public const string contentKey = "Content";

    /// <summary>The section of counted items.</summary>
    public const string playerKey = "Player";

    private static readonly SceneSingleton<DBManager> Singleton = new();
    private static readonly PerApp<Action<string>?> Updated = new();

    private StoreDocument gameData = new();

    /// <summary>After every save, with the id that changed; empty for a balance or the whole document.</summary>
    public static ref Action<string>? updatedDataEvent => ref Updated.Value;

    private static StoreDocument Document => GetInstance().gameData;

    public static DBManager GetInstance() => Singleton.Value;

    public static string GetDeviceId() => App.Current.Require<DeviceServices>().DeviceId;

    public static void Overwrite(string otherData)
    {
        GetInstance().gameData = StoreDocument.Parse(otherData);
        Save("");
    }

    public static string GetJSON(string key) => Document.ToJson(key);

    public static int GetPurchase(string id) =>
        Document.Count(Document.Has(contentKey, id) ? contentKey : playerKey, id);

    public static bool isPurchased(string id) => GetPurchase(id) > 0;

    /// <summary>The id that is counted once a heal kit has been bought, whatever its stock since.</summary>
    public static string UnlockMarkerOf(string productKey) => productKey + "_1";

    /// <summary>Books a product that is owned once; the backend's inventory has it already.</summary>
    public static int IncreasePurchase(string id, int value) => Increase(contentKey, id, value);

    /// <summary>Changes a stock, here and on the backend.</summary>
    public static int IncreasePlayerData(string id, int value)
    {
        var count = Increase(playerKey, id, value);
        BackendManager.SetPlayerData();
        return count;
    }

    /// <summary>Sets a stock, here and on the backend, without raising <see cref="updatedDataEvent"/>.</summary>
    public static void SetPurchase(string id, int amount)
    {
        Document.Set(playerKey, id, amount);
        BackendManager.SetPlayerData();
    }

    /// <summary>Forgets all that belonged to the account.</summary>
    public static void Reset()
    {
        Counters.Value = default;
        Balances.Value = default;
        Overwrite("{}");
    }

    private static int Increase(string section, string id, int value)
    {
        var count = Document.Count(section, id) + value;
        Document.Set(section, id, count);
        Save(id);
        return count;
    }
}
