namespace VRK;

/// <summary>The names under which the backend keeps a player's data.</summary>
public static class UserDataKeys
{
    public const string PlayerStats = "PlayerStats";
    public const string WinLose = "Win/Lose";
    public const string Friends = "friendinfo";
    public const string Player = DBManager.playerKey;
    public const string Loadouts = "LoadoutInfo";
    public const string WeaponStats = "WeaponStats";
    public const string ItemSlot = "ItemSlot";
}
