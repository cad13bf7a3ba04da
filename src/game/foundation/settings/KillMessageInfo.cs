namespace Skirmline.Game;

/// <summary>A kill banner, which a player's victims see. A free one has an empty product key.</summary>
public sealed record KillMessageInfo(string m_Name, string m_ProductKey, Sprite? Picture = null);
