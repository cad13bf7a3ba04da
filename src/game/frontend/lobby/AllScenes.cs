namespace Skirmline.Game;

/// <summary>A map on which a room can be created.</summary>
public sealed record AllScenes(string m_name, string m_SceneName, Sprite m_Preview);
