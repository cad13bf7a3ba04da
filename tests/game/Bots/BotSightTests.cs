namespace Skirmline.Game.Tests;

public sealed class BotSightTests
{
    private static readonly DirectMatch Deathmatch = new() { WithBots = true };

    [Theory]
    [InlineData(15, true)]
    [InlineData(-2, false)]
    public void A_bot_takes_on_an_enemy_ahead_of_it_even_behind_a_wall_and_none_behind_it(float ahead, bool takes)
    {
        using var session = new Session();
        var (ann, bob) = BotShortcuts.CountDownWithBots(session);
        var hunter = ann.LoneBotOf(Team.Delta);
        (hunter.WalkSpeed, hunter.RunSpeed) = (0, 0);

        // A rifle, which the hand holds only when told: at a pistol's side it rests by the grip anyway.
        ann.Do(() => hunter.AIWeapon.ChangeTo(hunter.AIWeapon.m_AIWeapons[0].GunID));

        // While the round's count-down runs, the bots stand and look for nobody.
        var (feet, forward) = ann.Read(() => (hunter.TPRoot.Position, hunter.Node.Forward.Flat.Normalized));
        var (wall, place) = (feet + (forward * 5) + (Vector3.Up * 2), feet + (forward * ahead));

        // Bots come to life anywhere on their side, so Ann, who may be an enemy too, stands well behind the bot.
        var rear = feet - (forward * 6);
        Array.ForEach([ann, bob], player => player.Do(() =>
        {
            var face = Quaternion.Looking(forward);
            new Node("Wall") { Position = wall, Rotation = face }.Add(new BoxCollider { Size = new(8, 4, 0.3f) });
            foreach (var spot in new[] { place, rear })
            {
                new Node("Floor") { Position = spot + (Vector3.Down * 0.1f) }.Add(new BoxCollider { Size = new(3, 0.2f, 3) });
            }
        }));
        bob.StandAt(place);
        ann.StandAt(rear);
        var health = bob.Soldier.PDM.health;
        var body = ann.Read(() => hunter.AIAnim!);
        var (grip, hand) = ann.Read(() => (body.WeaponAnim!.LeftHandTarget!, body.Node.Find("LeftHand")!));
        var copy = bob.Bots.Single(bot => bot.AIName == hunter.AIName);
        ann.WaitUntil(() => nk_RoomMenu.Instance.RoomSetting.TimeManager.m_CurrentState == RoundPhase.InRound);

        var fired = session.RunUntil(() => bob.Read(() => copy.UpperState) == WeaponPose.Firing, seconds: 3);

        Assert.Equal(takes, fired);
        session.Run(0.1f);
        // The others' bodies take the streamed state; the master's bodies take only the reload pose.
        Assert.Equal(takes ? 1 : 0, bob.Read(() => copy.AIAnim!.m_animator.GetInt("UpperState")));
        Assert.Equal(0, ann.Read(() => body.m_animator.GetInt("UpperState")));
        Assert.Equal(takes, ann.Read(() => hunter.Target) == ann.CopyOf(bob)!.Node);
        // Only while it has a target does its left hand take the grip.
        Assert.Equal(takes, ann.Read(() => Vector3.Distance(hand.Position, grip.Position)) < 0.02f);

        // The wall still stops its shots.
        Assert.Equal(health, bob.Soldier.PDM.health);
    }

    [Fact]
    public void A_bot_walks_right_up_to_its_target()
    {
        using var session = new Session();
        var players = Deathmatch.Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        var hunter = ann.LoneBotOf(Team.Delta);

        // It holds its fire, or it may kill Bob on the way and go off wandering.
        ann.Do(() => hunter.shootingAngleDifference = 0);

        // Bob stands on walkable ground, where a bot can come near him: a spot ahead may lie where nobody walks.
        var ahead = ann.Read(() => hunter.TPRoot.Position + (hunter.Node.Forward.Flat.Normalized * 20));
        bob.StandAt(ann.Read(() => Navigation.FindNearest(ahead, 20, out var ground) ? ground : ahead));
        session.Run(1);
        var target = ann.CopyOf(bob)!.Node;
        ann.Do(() => hunter.Engage(target));

        var distance = () => ann.Read(() => Vector3.Distance(hunter.Node.Position, target.Position));

        // A place near him within 5 s, however its last move was timed, and then the walk there.
        Assert.True(session.RunUntil(() => distance() < 2.5f, seconds: 20));
    }
}
