namespace Skirmline.Game;

/// <summary>A medal.</summary>
public sealed record nk_KillInfo(Sprite KillLogo) : Notice;
