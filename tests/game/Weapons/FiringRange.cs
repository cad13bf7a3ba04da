using Skirmline.Server.Relay;

namespace Skirmline.Game.Tests;

/// <summary>A match whose players stand on a bare platform above the map, in a line along +Z.</summary>
internal sealed class FiringRange : IDisposable
{
    public static readonly Vector3 Origin = new(0, 80, 0);

    private readonly DirectMatch match;

    /// <param name="mode">In a team mode, the second player is the first one's enemy and the third his friend.</param>
    /// <param name="distances">Of the others from the first player.</param>
    public FiringRange(GameMode mode = GameMode.FFA, params float[] distances)
    {
        match = new DirectMatch(mode, "Desert");
        string[] names = ["Ann", "Bob", "Cyd"];
        // The automatic melee works in the count-down too, and would settle it between soldiers who spawn close.
        Players = [.. names[..Math.Max(distances.Length + 1, 2)].Select(
            name => match.Join(Session, name, () => Preferences.SetInt(AllOptionsKey.AutoMelee, 0)))];
        Array.ForEach(Players, player => player.Deploy());
        Ann.WaitUntil(() => nk_RoomMenu.Instance.RoomSetting.TimeManager.m_CurrentState == RoundPhase.InRound);
        AddBlock(Origin + Vector3.Down, new Vector3(400, 2, 400));
        for (var i = 0; i < Players.Length; i++)
        {
            Players[i].StandAt(At(i == 0 ? 0 : distances.ElementAtOrDefault(i - 1) is > 0 and var far ? far : -60));
        }

        Session.Run(3);
        Ann.Face(At(100, height: 1.65f));
    }

    public Session Session { get; } = new(seed: 1, new LinkConditions(LatencyMs: 30));

    public Client[] Players { get; }

    public Client Ann => Players[0];

    public Client Bob => Players[1];

    /// <summary>Ann's.</summary>
    public nk_GunManager Set => Ann.Soldier.GManager;

    public nk_Gun Gun => Set.CurrentGun!;

    public static Vector3 At(float distance, float height = 0) => Origin + new Vector3(0, height, distance);

    /// <summary>Lets a charge go off as if Ann had thrown it.</summary>
    public void Detonate(Template explosion, Vector3 centre, float damage) => Ann.Do(() =>
        CustomPoolManager.Instance.SpawnExplosionPool(
            explosion.Name, centre, Quaternion.Identity, blast => blast.SetUp("Frag Grenade", damage, false)));

    public Client Join(string name) => match.Join(Session, name);

    /// <summary>Puts a weapon into Ann's hands, and waits until it is drawn.</summary>
    public nk_Gun Arm(string weapon)
    {
        var set = Set;
        Ann.Do(() => set.ChangeTo(Catalogue.ItemNamed(weapon).Id));
        Session.Run(1);
        return Gun;
    }

    public void AddBlock(Vector3 centre, Vector3 size) => Array.ForEach(
        Players,
        player => player.Do(() => new Node("Block") { Position = centre }.Add(new BoxCollider { Size = size })));

    /// <summary>What each player loses of his health while something happens, and in the second after it.</summary>
    public int[] HarmOf(Action deed)
    {
        var soldiers = Players.Select(player => player.Soldier.PDM).ToArray();
        var before = soldiers.Select(soldier => soldier.health).ToArray();
        deed();
        Session.Run(1);
        return [.. soldiers.Select((soldier, i) => (int)(before[i] - soldier.health))];
    }

    public void Dispose() => Session.Dispose();
}
