/*
 * Stages the actions of one soldier in a real match and films them from a third client's screen.
 * Start fills the shared fields session, actor, enemy and watcher, and must run before Act, GoOn,
 * Cross or Frame. Act resets the actor and then calls GoOn, which presses keys and steps the
 * session, moving the watcher's camera through Frame after each step. Shots made with Shot.Then
 * carry on in the match of the shot before, with its roles, keys and positions.
 */
using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>Another player's soldier in a running match, as a team-mate beside him sees him.</summary>
internal sealed class CombatGallery : Gallery
{
    private const float Patience = 5;

    private static readonly Vector3 Above = new(0.5f, 3, -1);

    /// <summary>Relative to the soldier; the first with a clear view is taken.</summary>
    private static readonly Vector3[] Viewpoints =
        [new(2.4f, 0.4f, 1.5f), new(-2.4f, 0.4f, 1.5f), new(2.2f, 0.4f, -1.7f), new(-2.2f, 0.4f, -1.7f)];

    /// <summary>
    /// The keys that Act lets go of. A key handed to Act or Cross has to be listed here, or it
    /// would stay down in the next action.
    /// </summary>
    private static readonly Key[] Controls =
        [Key.W, Key.LeftShift, Key.C, Key.R, Key.G, Key.MouseLeft, Key.MouseRight];

    private Session session = null!;
    private Client actor = null!;
    private Client enemy = null!;
    private Client watcher = null!;

    /// <summary>
    /// One unit below the last spawn point, looked up anew at each use through the watcher's
    /// client.
    /// </summary>
    private Vector3 Midfield =>
        watcher.Read(() => nk_GameManager.Instance.AllSpawnPoint[^1].Node.Position) - Vector3.Up;

    public override IEnumerable<Shot> Shots() =>
    [
        new("combat/walking", studio =>
        {
            Start(studio, GameMode.CTF);
            Act(0.7f, Key.W);
        }),
        Shot.Then("combat/running", _ => Act(0.8f, Key.W, Key.LeftShift)),
        Shot.Then("combat/sliding", _ =>
        {
            // GoOn releases nothing, so W and Shift are still down when C is added: the slide
            // starts out of a sprint.
            Act(1.15f, Key.W, Key.LeftShift);
            GoOn(0.4f, Key.C);
        }),
        Shot.Then("combat/crouching", _ => Act(0.8f, Key.C)),
        Shot.Then("combat/aiming", _ => Act(1, Key.C, Key.MouseRight)),
        Shot.Then("combat/firing", _ => Act(0.5f, Key.MouseLeft)),
        Shot.Then("combat/reloading", _ => Act(0.9f, Key.R)),
        Shot.Then("combat/throwing", _ => Act(0.7f, Key.G)),
        Shot.Then("combat/vaulting", _ => Cross(vault: true)),
        Shot.Then("combat/climbing", _ => Cross(vault: false)),
        Shot.Then("combat/emote", _ =>
        {
            Act(0);
            actor.Do(() => actor.Soldier.PlayEmotes(true, 1));
            GoOn(1);
        }),
        Shot.Then("combat/carrying-a-flag", _ =>
        {
            actor.Do(() => actor.Soldier.PlayEmotes(false, 0));
            actor.StandAt(actor.Read(() => Scene.FindAll<nk_FlagInfo>()[1].Node.Position));
            session.Run(1);
            Act(0.7f, Key.W);
        }),
        Shot.Then("combat/dead", _ =>
        {
            // The camera is placed while the actor still lives. The run after the kill does not go
            // through GoOn, so the view stays where it was as he falls.
            Act(0);
            GoOn(0);
            enemy.Slay(actor);
            session.Run(1);
        }),
        Shot.Then("combat/fallen-team-mate", _ =>
        {
            watcher.Deploy();
            // Five units from the midfield towards the map's origin, looking back to where Act had
            // put the actor before he was slain.
            watcher.StandAt(Midfield - (Midfield.Flat.Normalized * 5));
            watcher.Face(Midfield + Vector3.Up);
            session.Run(1);
        }),
        new("combat/planting", studio =>
        {
            // The swap that follows makes Bob the actor and Ann the enemy, and holds for the later
            // shots of this session too.
            Start(studio, GameMode.SND);
            (actor, enemy) = (enemy, actor);
            var site = actor.Read(() => nk_RoomMenu.Instance.RoomSetting.BombDefuse!.Node);
            actor.StandAt(site.ToWorldPoint(new Vector3(0, 0, 1.5f)));
            actor.Face(site.Position + Vector3.Up);
            session.Run(1);
            GoOn(3, Key.E);
        }),
        Shot.Then("combat/planted", _ => GoOn(8)),
        Shot.Then("combat/kill-camera", _ =>
        {
            watcher.Deploy();
            watcher.StandAt(Midfield);
            // Puts the killer five units in front of the watcher, who is this time the victim and
            // so gets the kill camera.
            actor.StandAt(Midfield + (watcher.Soldier.Node.Forward * 5));
            actor.Slay(watcher);
            session.Run(3);
        }),
        Shot.Then("combat/spectating", _ => session.Run(3)),
        Shot.Then("combat/half-time", _ =>
        {
            watcher.WaitUntil(() => watcher.Hub.HalfTime.IsSetActive, seconds: 30);
            session.Run(2);
        }),
        new("combat/nobody-to-spectate", studio =>
        {
            // A match with a single player, so nobody is left to watch after his death. Only
            // session and watcher are set here, so Frame must not be used.
            session = studio.Keep(new Session());
            watcher = new DirectMatch(GameMode.SND).Join(session, "Ann");
            studio.Show(watcher.App);
            watcher.Deploy();
            watcher.Do(watcher.Soldier.PDM.Suicide);
            session.Run(7);
        }),
    ];

    /// <summary>
    /// The ray is just as long as the gap, so things behind the viewpoint do not count. Hit boxes
    /// are left out because the ray starts at the soldier's own body.
    /// </summary>
    private static bool IsClear(Vector3 from, Vector3 to) => !Physics.Raycast(
        from, (to - from).Normalized, out _, Vector3.Distance(from, to), LayerMask.Raycastable.Without(Layers.HitBox));

    private void Start(Studio studio, GameMode mode)
    {
        session = studio.Keep(new Session());
        var players = new DirectMatch(mode) { Limit = 2 }.Start(session, "Ann", "Bob", "Cyd");
        (actor, enemy, watcher) = (players[0], players[1], players[2]);
        studio.Show(watcher.App);
        // Removes the watcher's own soldier, so that he sees through the room camera, which Frame
        // moves.
        watcher.Do(() => nk_GameManager.Instance.DestroyPlayer(true));
        watcher.Hub.PlayerUICanvas.Enabled = false;
    }

    /// <summary>Lets what went before die down, and begins anew in the open.</summary>
    private void Act(float seconds, params Key[] keys)
    {
        Array.ForEach(Controls, actor.App.Input.Release);
        session.Run(3);
        actor.StandAt(Midfield);
        // Looks towards the map's origin at a height of 1.6, so that W leads inward from the
        // midfield.
        actor.Face(Vector3.Up * 1.6f);
        session.Run(1);
        GoOn(seconds, keys);
    }

    private void GoOn(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, actor.App.Input.Press);
        // The comparison includes the end, so GoOn(0) still takes one step and places the camera.
        for (var frame = 0; frame <= seconds / Session.Frame; frame++)
        {
            session.Step();
            Frame();
        }
    }

    private void Cross(bool vault)
    {
        Act(0);
        actor.StandBefore(actor.Read(() => Scene.FindAll<ParkourObjectInfo>().First(each => each.isVaulting == vault)));
        GoOn(1);
        GoOn(0, Key.W, Key.LeftShift);
        // The keys stay down until the move begins or the patience runs out; the 0.4 seconds after
        // that reach into the middle of the move.
        session.RunUntil(() => actor.Soldier.Controller.MoveToStarted, Patience);
        GoOn(0.4f);
    }

    private void Frame() => watcher.Do(() =>
    {
        var (body, camera) = (watcher.CopyOf(actor)!.Node, nk_GameManager.Instance.m_RoomCamera.Node);
        var places = Viewpoints.Select(body.ToWorldPoint);
        // Tries the viewpoints in order, turned with the body, and falls back on the one above if
        // all are blocked.
        camera.Position = places.FirstOrDefault(place => IsClear(body.Position, place), body.ToWorldPoint(Above));
        camera.LookAt(body.Position);
    });
}
