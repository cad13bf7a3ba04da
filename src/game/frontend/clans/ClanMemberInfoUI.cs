namespace Skirmline.Game;

/// <summary>A row of a clan's member list.</summary>
public sealed class ClanMemberInfoUI : Component
{
    public Text PlayerNameText { get; set; } = null!;

    public void GetInfo(ClanMemberInfo member) =>
        PlayerNameText.Value = $" {NameTag.Of(member.Role, new Color(0, 1, 0))}{RichText.Escape(member.MemberName)}";
}
