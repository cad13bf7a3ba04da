/*
 * Copies a clan's current values into one row and hands a press on to the lobby; whatever reaches
 * the record later shows only after another GetInfo.
 */
namespace Skirmline.Game;

/// <summary>A row of the clan list.</summary>
public sealed class ClanInfoUI : Component
{
    private ClanInfo? CacheInfo;
    private nk_Lobby? Lobby;

    public Text ClanName { get; set; } = null!;

    public Text ClanDescription { get; set; } = null!;

    public Text ClanScore { get; set; } = null!;

    public Text ClanMember { get; set; } = null!;

    public void GetInfo(ClanInfo clan, nk_Lobby lobby)
    {
        (CacheInfo, Lobby) = (clan, lobby);
        Node.Name = ClanName.Value = clan.ClanName;
        ClanDescription.Value = clan.ClanDescription;
        ClanScore.SetNumber(clan.ClanScore);
        // Counts the members enrolled so far, so a new record reads 0/200 until its listing
        // arrives.
        ClanMember.Value = $"{clan.Members.Count}/{ClanInfo.Capacity}";
    }

    public void OnInteract()
    {
        if (CacheInfo is { } clan)
        {
            Lobby?.OpenDetailedClanInfo(clan);
        }
    }
}
