namespace Skirmline.Game;

// UNBUILT
public sealed class nk_PlayerScoreboardUI : Component;
