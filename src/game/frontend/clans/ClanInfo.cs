using Skirmline.Backend;

namespace Skirmline.Game;

/// <summary>A clan to which the player belongs. All but its name arrives later than the record itself.</summary>
public sealed class ClanInfo(GroupInfo group)
{
    public const int Capacity = 200;

    public EntityKey GroupKey => group.Group;

    public string ClanID => GroupKey.Id;

    public string ClanName => group.Name;

    public string ClanDescription { get; internal set; } = "";

    public int ClanScore { get; internal set; }

    /// <summary>Whether the signed-in player is one of its admins.</summary>
    public bool IsClanAdmin { get; internal set; }

    public List<ClanMemberInfo> Members { get; } = [];
}
