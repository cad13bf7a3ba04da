namespace Skirmline.Game;

/// <summary>The role that an account holds in the game's staff.</summary>
public sealed record GameTeamInfo(string AccountId, Color m_Color, Role m_Role = Role.MOD);
