namespace Skirmline.Game;

/// <summary>All that the player has ever scored with one weapon.</summary>
public sealed class WeaponStatInfo(string gunName, int score)
{
    public string GunName { get; } = gunName;

    public int m_Score { get; set; } = score;
}
