using Skirmline.Device;

namespace Skirmline.Game;

/// <summary>Where the menus send a player outside the game. A button whose address is not set is hidden.</summary>
/// <param name="Store">The game's page, for updates and ratings.</param>
/// <param name="Community">The invitation to the community's chat.</param>
/// <param name="Social">The makers' page.</param>
/// <param name="FeedbackEmail">A plain e-mail address.</param>
public sealed record GameLinks(
    string? Store = null, string? Community = null, string? Social = null, string? FeedbackEmail = null)
{
    public static GameLinks Current => App.Current.Require<GameLinks>();

    /// <summary>Hands an address to the browser or the mail program; one that is not set opens nothing.</summary>
    public static void Open(string? address) => App.Current.Require<DeviceServices>().Links.Open(address);
}
