/*
 * Places the streak items of the local soldier and settles who gets a supply drop. Deploy picks a
 * spot from the soldier's nodes and mostly calls SpawnScoreStreakItem on all clients, where each
 * builds its own copy and credits the sender. Supply drops are also listed, so that a later claim,
 * sent to all in relay order, can find the same drop on each client.
 */
namespace Skirmline.Game;

// The streaks that a soldier puts down in front of him.
public sealed partial class KillStreakManager
{
    private const float DecoySpread = 15;

    private readonly List<SupplyDrop> supplyDrops = [];

    public Template SupplyDropPrefab { get; set; } = null!;

    /// <summary>A network template.</summary>
    public Template SentryGun { get; set; } = null!;

    public Template AOEHealPrefab { get; set; } = null!;

    public Template HoloSoldierPrefab { get; set; } = null!;

    public Template DomeShieldPrefab { get; set; } = null!;

    /// <summary>The local soldier has reached a drop. The first claim that the relay passes on gets it.</summary>
    public void ClaimSupplies(SupplyDrop drop) => View.Call(TakeSupplies, CallTarget.AllOrdered, drop.Node.Position);

    private void Deploy(int id)
    {
        var soldier = RoomMenu.GM.OurPlayer;
        // A streak called while the soldier is dead puts nothing down.
        if (soldier == null)
        {
            return;
        }

        var (weapons, ahead) = (soldier.GManager, soldier.GManager.InstancePoint);
        switch (id)
        {
            case Streak.SupplyDrop:
                Put(ahead.Position, ahead.Rotation);
                break;
            case Streak.SentryGun:
                // One network instantiation serves the whole room; sending it through Put as well
                // would make every client create another gun.
                Network.Instantiate(SentryGun.Name, ahead.Position, ahead.Rotation);
                break;
            case Streak.AreaHeal or Streak.DomeShield:
                Put(weapons.GroundDeployPoint.Position, Quaternion.Identity);
                break;
            case Streak.Holograms:
                Put(soldier.TPModelPos.Position, soldier.Node.Rotation);
                break;
            case Streak.SkillGun:
                weapons.UseSkillGun();
                break;
        }

        void Put(Vector3 position, Quaternion rotation) =>
            View.Call(SpawnScoreStreakItem, CallTarget.All, id, position, rotation);
    }

    [RemoteCall(SentBy.Anyone)]
    private void SpawnScoreStreakItem(int type, Vector3 position, Quaternion rotation)
    {
        var sender = Network.Sender;
        switch (type)
        {
            case Streak.SupplyDrop:
                // Forgets drops that no longer exist, so the list doesn't grow with each new one.
                supplyDrops.RemoveAll(drop => drop == null);
                supplyDrops.Add(SupplyDropPrefab.Instantiate(position, rotation).Require<SupplyDrop>());
                break;
            case Streak.AreaHeal:
                AOEHealPrefab.Instantiate(position, rotation).Require<AOEHealingArea>().Init(sender);
                break;
            case Streak.Holograms:
                // Three holograms share one position and fan out by heading: a soldier facing 90
                // degrees gets them at 105, 90 and 75.
                foreach (var turn in (ReadOnlySpan<float>)[DecoySpread, 0, -DecoySpread])
                {
                    var heading = Quaternion.FromEuler(rotation.Euler + (Vector3.Up * turn));
                    HoloSoldierPrefab.Instantiate(position, heading).Require<HoloSoldierStreak>().SetUp(sender);
                }

                break;
            case Streak.DomeShield:
                DomeShieldPrefab.Instantiate(position, rotation).Require<StreakTeamRender>().SetUp(sender);
                break;
        }
    }

    /// <param name="position">Tells the drop: it is the same on every client.</param>
    [RemoteCall(SentBy.Anyone)]
    private void TakeSupplies(Vector3 position)
    {
        // An exact comparison works because all clients got the position from the same call; a
        // drop moved on one client would no longer match. A later claim finds nothing, since the
        // first removed the entry.
        if (supplyDrops.Find(drop => drop != null && drop.Node.Position == position) is { } taken)
        {
            supplyDrops.Remove(taken);
            // Only the claimant's client hands over a soldier, and even that is null if he has
            // died meanwhile; the others open the drop for nobody.
            taken.Open(Network.Sender.IsLocal ? RoomMenu.GM.OurPlayer : null);
        }
    }
}
