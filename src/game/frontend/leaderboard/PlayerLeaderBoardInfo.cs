namespace Skirmline.Game;

/// <param name="PlayerName">The display name.</param>
/// <param name="KillValue">The player's total score.</param>
/// <param name="Position">1 for the best.</param>
public sealed record PlayerLeaderBoardInfo(string PlayerName, int KillValue, int Position);
