namespace Skirmline.Game;

/// <summary>The podium, on which the best of the match stand in their outfits and play their emotes.</summary>
public sealed class MVPManager : Component
{
    private const int DefaultEmote = 1;

    /// <summary>The winner's place first.</summary>
    public MVP_Player[] MVPPlayerList { get; set; } = null!;

    public void SetUpPlayer(int Rank, Player player)
    {
        var emote = player.Properties.Contains(PropertiesKeys.PlayerEmotes)
            ? player.Properties.GetInt(PropertiesKeys.PlayerEmotes)
            : DefaultEmote;
        Fill(Rank, emote)?.Read(player);
    }

    public void SetUpPlayer(int Rank, int EmoteID, LoadOutInfo outfit) => Fill(Rank, EmoteID)?.Read(outfit);

    protected override void OnCreate() => Array.ForEach(MVPPlayerList, place => place.m_Anim.Node.SetActive(false));

    /// <summary>Puts a soldier on a place, if there is such a place, and gives him to be dressed.</summary>
    private SoldierArmorRender? Fill(int rank, int emote)
    {
        var place = MVPPlayerList.ElementAtOrDefault(rank);
        place?.m_Anim.Node.SetActive(true);
        place?.m_Anim.PlayAnim(emote);
        return place?.m_ArmorRenderer;
    }

    public sealed record MVP_Player(SoldierArmorRender m_ArmorRenderer, EmoteAnim m_Anim);
}
