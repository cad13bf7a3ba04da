/*
 * Covers the loading and saving of loadouts, weapon scores, item slots and player data when the
 * stored text is damaged. Raw text is sent past the game's own packing code, a new sign-in reads
 * it, and the text saved afterwards shows which parts survived. The second test goes on to open
 * the screens that use the loaded choices.
 */
using Skirmline.Backend;

namespace Skirmline.Game.Tests;

/// <summary>Each case stores a text on the backend, signs in again, and sees what the game writes back.</summary>
public sealed class StoredTextTests
{
    /// <summary>
    /// Twelve ids, one for each loadout slot in order. A broken or missing id takes the default of
    /// its own position: "7%oops" becomes 7, then 1, 5, 3 and so on.
    /// </summary>
    private const string Default = "0%1%5%3%20%23%30%35%41%46%52%57";
    private const string Other = "2%14%18%19%21%29%32%36%42%47%53%58";

    /// <summary>
    /// A leading count is corrected to what the text holds: two billion loadouts become 2, -4
    /// becomes 0, and 9 weapons become 2. ItemSlot needs nine fields: with eight all turn to 0,
    /// while with nine just the bad ones do.
    /// </summary>
    [Theory]
    [InlineData("LoadoutInfo", $"2%1%{Default}%{Other}", $"2%1%{Default}%{Other}")]
    [InlineData("LoadoutInfo", "", $"2%0%{Default}%{Default}")]
    [InlineData("LoadoutInfo", "5", $"2%0%{Default}%{Default}")]
    [InlineData("LoadoutInfo", $"0%3%{Other}", "0%3")]
    [InlineData("LoadoutInfo", $"-4%1%{Other}", "0%1")]
    [InlineData("LoadoutInfo", $"2000000000%x%{Other}%7%oops", $"2%0%{Other}%7%1%5%3%20%23%30%35%41%46%52%57")]
    [InlineData("WeaponStats", "2%Kestrel%2999%Warden%50", "2%Kestrel%2999%Warden%50")]
    [InlineData("WeaponStats", "0", "0")]
    [InlineData("WeaponStats", "9%Kestrel%lots%Warden", "2%Kestrel%0%Warden%0")]
    [InlineData("ItemSlot", "2%0%4%0%0%1%5%99%99", "2%0%4%0%0%1%5%99%99")]
    [InlineData("ItemSlot", "2%1%4%0%0%1%5%99", "0%0%0%0%0%0%0%0%0")]
    [InlineData("ItemSlot", "500%-1%x%2%0%11%5%99%", "0%0%0%2%0%0%5%99%0")]
    [InlineData("PlayerStats", "1-2-3-4-5-6-7-8-9-10-11", "1-2-3-4-5-6-7-8-9-10-11")]
    [InlineData("PlayerStats", "1-x-3", "1-0-3-0-0-0-0-0-0-0-0")]
    [InlineData("Player", """{"a":3,"b":[1,"x"],"a":"4"}""", """{"a":"4","b":["1","x"]}""")]
    [InlineData("Player", "[1]", "{}")]
    [InlineData("Player", "{broken", "{}")]
    public void What_is_well_formed_is_kept_and_the_rest_takes_its_default(string key, string stored, string written)
    {
        using var session = new Session();
        var ann = session.Guest();
        ann.Do(() => BackendManager.Send(new SetUserDataRequest(key, stored)));

        ann = ann.Restart().SignIn();
        ann.Settle(() =>
        {
            nk_ClassManager.Instance.SaveClass();
            nk_ClassManager.Instance.SaveWeaponStat();
            nk_ClassManager.Instance.SaveItemData();
            BackendManager.SavePlayerData();
            BackendManager.SetPlayerData();
        });

        // Single fails if the key was written twice or not at all.
        Assert.Equal(written, ann.BackendLine.Served<SetUserDataRequest>().Single(write => write.Key == key).Value);
    }

    [Fact]
    public void A_stored_choice_beyond_the_catalogue_still_opens_the_loadout_screen()
    {
        using var session = new Session();
        var ann = session.LaunchIntoLobby("Ann");
        ann.Do(() => BackendManager.Send(new SetUserDataRequest("ItemSlot", "500%40%0%0%0%60%99%99%99")));

        ann = ann.SignInAgain();
        ann.PressAll("Loadout", "Perks", "Banners", "Emotes");

        // 500, 40 and 60 lie out of range and have become 0, while the 99s are kept.
        Assert.Equal("0%0%0%0%0%0%99%99%99", ann.Read(() => nk_ClassManager.PackItems(
            nk_ClassManager.Instance.CurrentMsgSlot,
            nk_ClassManager.Instance.CurrentEmoteSlot,
            nk_ClassManager.Instance.BoosterData,
            nk_ClassManager.Instance.Perks)));
    }
}
