/*
 * Wraps one game mode as an entry in the lobby's list.
 */
namespace Skirmline.Game;

public readonly record struct GameModeInfo(GameMode m_Mode);
