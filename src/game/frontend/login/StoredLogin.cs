/*
 * Remembers how the player last signed in, so that UILogin can repeat it at the next start. The
 * address and the guest mark lie in the preferences, the password in the device's credential
 * store. KeepAccount and KeepGuest write, and Forget clears both places.
 */
using Skirmline.Device;

namespace VRK;

/// <summary>What lets the next start sign in by itself. The password never goes into the preferences.</summary>
public static class StoredLogin
{
    private const string EmailKey = "AccountEmail";
    private const string GuestKey = "GuestLogin";
    private const string PasswordEntry = "AccountPassword";

    public static string? Email => Preferences.Has(EmailKey) ? Preferences.GetString(EmailKey) : null;

    public static string? Password => Credentials.Read(PasswordEntry);

    /// <summary>
    /// The presence of the entry decides, not its value, so Forget must delete it.
    /// </summary>
    public static bool IsGuest => Preferences.Has(GuestKey);

    private static ICredentialStore Credentials => App.Current.Require<DeviceServices>().Credentials;

    public static void KeepAccount(string email, string password)
    {
        Preferences.SetString(EmailKey, email);
        Preferences.Save();
        Credentials.Write(PasswordEntry, password);
    }

    public static void KeepGuest()
    {
        Preferences.SetInt(GuestKey, 1);
        Preferences.Save();
    }

    public static void Forget()
    {
        Preferences.Delete(EmailKey);
        Preferences.Delete(GuestKey);
        Preferences.Save();
        Credentials.Delete(PasswordEntry);
    }
}
