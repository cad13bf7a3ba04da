namespace Skirmline.Game;

// The attack helicopter and the air strike.
public sealed partial class KillStreakManager
{
    public Killstreaks_KillstreakHelicopterAI AttackHeli { get; set; } = null!;

    public Node AirStrikeJet { get; set; } = null!;

    /// <summary>Names the pool of the air strike's explosions.</summary>
    public Template MissileObject { get; set; } = null!;

    public List<nk_AirStrikePoint> StrikePoint { get; } = [];

    public bool IsAirStrikeOn { get; private set; }

    public void OnActiveAttackHeli(bool active) => AttackHeli.Node.SetActive(active);

    /// <summary>On the pilot's client: the helicopter is gone for everyone.</summary>
    public void EndAttackHeli() => View.Call(RemoveAttackHeli, CallTarget.All);

    /// <summary>On the pilot's client: a player who has come in during the flight sees it too.</summary>
    public void ShowAttackHeliTo(Player newcomer) => View.Call(ActiveAttackHeli, newcomer);

    public void OnActiveStrike(bool active)
    {
        IsAirStrikeOn = active;
        AirStrikeJet.SetActive(active);
    }

    private void LaunchAttackHeli(Player pilot)
    {
        AttackHeli.SetUp(pilot);
        OnActiveAttackHeli(true);
    }

    [RemoteCall(SentBy.Anyone)]
    private void ActiveAttackHeli() => LaunchAttackHeli(Network.Sender);

    [RemoteCall(SentBy.Anyone)]
    private void RemoveAttackHeli()
    {
        if (Network.Sender == AttackHeli.ownerPlayer)
        {
            OnActiveAttackHeli(false);
        }
    }

    private void AirStrikeFire() =>
        View.Call(AirStrikeMissile, CallTarget.All, GetAirStrikeSpawn(), GetAirStrikeSpawn(), GetAirStrikeSpawn());

    private Vector3 GetAirStrikeSpawn()
    {
        var point = Dice.Pick(StrikePoint);
        return point.Node.Position + (Dice.InUnitSphere * point.SpawnSpace).Flat;
    }

    /// <summary>Only the caller's missiles deal damage.</summary>
    [RemoteCall(SentBy.Anyone)]
    private void AirStrikeMissile(Vector3 first, Vector3 second, Vector3 third)
    {
        var isCopy = !Network.Sender.IsLocal;
        foreach (var point in (ReadOnlySpan<Vector3>)[first, second, third])
        {
            CustomPoolManager.Instance.SpawnExplosionPool(
                MissileObject.Name, point, Quaternion.Identity, blast => blast.SetUpAirStrike(isCopy));
        }
    }
}
