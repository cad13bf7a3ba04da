namespace Skirmline.Backend;

/// <summary>Names a player or a group. A player's entity id is his player id.</summary>
public sealed record EntityKey(string Id, string Type)
{
    public const string PlayerType = "player";
    public const string GroupType = "group";

    public static EntityKey OfPlayer(string playerId) => new(playerId, PlayerType);

    public static EntityKey OfGroup(string groupId) => new(groupId, GroupType);
}
