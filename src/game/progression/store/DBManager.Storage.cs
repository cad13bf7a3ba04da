using System.Security.Cryptography;
using System.Text;

namespace VRK;

// The document can also be kept in the preferences. The game leaves that off: the backend is the source of truth.
public sealed partial class DBManager
{
    public const string prefsKey = "data";

    /// <summary>Never read or write the preferences.</summary>
    public bool memoryOnly { get; set; }

    /// <summary>Hides the stored document from a casual look; it is no protection.</summary>
    public bool encrypt { get; init; }

    /// <summary>The cipher's key: eight bytes in UTF-8.</summary>
    public string obfuscKey { get; init; } = "";

    /// <summary>Keep stored products that are no longer owned once.</summary>
    public bool keepLegacy { get; init; } = true;

    /// <summary>The stored document; empty when there is none or it cannot be decrypted.</summary>
    public static string Read()
    {
        var text = Preferences.GetString(prefsKey);
        try
        {
            return GetInstance().encrypt && text != "" ? Decrypt(text) : text;
        }
        catch (Exception problem) when (problem is CryptographicException or FormatException or ArgumentException)
        {
            Log.Warning("The stored player data cannot be decrypted.");
            return "";
        }
    }

    public static void Save(string id)
    {
        if (!GetInstance().memoryOnly)
        {
            Write(Document.ToJson());
        }

        updatedDataEvent?.Invoke(id);
    }

    public static string Encrypt(string text)
    {
        using var cipher = Cipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string text)
    {
        using var cipher = Cipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    public void Init()
    {
        Singleton.Value = this;
        InitDB();
    }

    private static void Write(string json)
    {
        try
        {
            Preferences.SetString(prefsKey, GetInstance().encrypt ? Encrypt(json) : json);
            Preferences.Save();
        }
        catch (Exception problem) when (problem is CryptographicException or ArgumentException)
        {
            Log.Error("Player data is not stored: the key must be eight bytes long and not a weak one.");
        }
    }

    private static DES Cipher()
    {
        var cipher = DES.Create();
        cipher.Key = Encoding.UTF8.GetBytes(GetInstance().obfuscKey);
        return cipher;
    }

    private void InitDB()
    {
        gameData = memoryOnly ? new StoreDocument() : StoreDocument.Parse(Read());
        if (!keepLegacy)
        {
            DropLegacyProducts();
        }

        if (IAPManager.GetCurrencies().Any(currency => currency.name == ""))
        {
            Log.Error(
                "Found Currency in IAP Settings without a name. "
                + "The database will not know how to save it. Cancelling.");
            return;
        }

        ConvertBooleans();
        Save("");
    }

    private void DropLegacyProducts()
    {
        foreach (var id in gameData.Ids(contentKey).Where(id => !IAPManager.IsDurable(id)))
        {
            gameData.Remove(contentKey, id);
        }
    }

    private void ConvertBooleans()
    {
        foreach (var id in gameData.Ids(contentKey))
        {
            if (!bool.TryParse(gameData.Text(contentKey, id), out var owned))
            {
                continue;
            }

            if (owned)
            {
                gameData.Set(contentKey, id, 1);
            }
            else
            {
                gameData.Remove(contentKey, id);
            }
        }
    }
}
