namespace Skirmline.Game;

/// <summary>Ends the air strike when the jet's clip says so.</summary>
public sealed class AirStrikeCallBack : Component
{
    public KillStreakManager m_Manager { get; set; } = null!;

    public void DisableAirStrike() => m_Manager.OnActiveStrike(false);
}
