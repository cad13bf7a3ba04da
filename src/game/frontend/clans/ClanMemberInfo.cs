/*
 * Describes one clan member; MemberName is empty when the profile has none.
 */
using Skirmline.Backend;

namespace Skirmline.Game;

public sealed record ClanMemberInfo(string MemberName, string Role, string BackendID, EntityKey MemberKey);
