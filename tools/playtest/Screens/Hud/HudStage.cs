/*
 * Builds a running match of three and gives the galleries acts that bring parts of the HUD into
 * view. The constructor joins and deploys the players, waits for the round, and stands the other
 * two in front of Ann. Most acts then go through Show, which runs code as Ann's client and lets
 * the session move on briefly before the picture. Places are given relative to where Ann first
 * stood. Acts leave things on screen, so some begin with a wait or clear what an earlier one
 * showed.
 */
using Skirmline.Art;
using Skirmline.Game;
using Skirmline.Scenes;

namespace Skirmline.Playtest;

/// <summary>A match of three, in which the first player's HUD is made to show its elements.</summary>
internal sealed class HudStage
{
    private const string LongChat = "Two are behind the cranes: go round by the sheds and I will cover the quay";

    private readonly Session session;
    private readonly Client ann;
    /// <summary>
    /// Taken once, when the round has begun, so places stay put even if the body moves later.
    /// </summary>
    private readonly Vector3 feet;
    private readonly Node body;

    public HudStage(Studio studio, GameMode mode, InputMode input = InputMode.Desktop)
    {
        session = studio.Keep(new Session());
        var match = new DirectMatch(mode);
        ann = match.Join(session, "Ann", () => App.Current.Input.Mode = input);
        Client[] others = [match.Join(session, "Benedict"), match.Join(session, "Cleo")];
        studio.Show(ann.App);
        // All three deploy before the wait below, so that nobody is missing when the round begins.
        Array.ForEach([ann, .. others], client => client.Deploy());
        ann.WaitUntil(() => UI.RoomMenu.RoomSetting.TimeManager.m_CurrentState == RoundPhase.InRound);
        session.Run(0.5f);

        body = ann.Soldier.Node;
        feet = body.Position - Vector3.Up;
        // Nine units in front of Ann and 1.5 to her right. Cleo gets a negative first number and
        // so stands to the left.
        others[0].StandAt(Ahead(1.5f, 9));
        others[1].StandAt(Ahead(-2.5f, 6));
        session.Run(1.5f);
    }

    /// <summary>
    /// Reached through a static instance, so it is read only in code that Ann's client runs, by way
    /// of Do, Show or WaitUntil.
    /// </summary>
    private static nk_UIReferences UI => nk_UIReferences.Instance!;

    public void MarkThings() => Show(() =>
    {
        Mark(Ahead(9, 30) + Vector3.Up, Icons.Flag, Theme.Warning, "Grab");
        Mark(Ahead(-30, 4), Icons.Flag, Theme.Accent, "Defend");
        Mark(Ahead(3, -3), Icons.Grenade, Theme.Danger, "");
    });

    /// <summary>More at once than any moment of play has, to show that nothing overlaps.</summary>
    public void ShowEverything()
    {
        // The act is repeated for each window size, and this pause separates one load of messages
        // from the next.
        session.Run(7);
        Show(() =>
        {
            var weapons = nk_GameData.Instance.AllWeapons;
            nk_EventHandler.KillEvent("Benedict", "Ann", weapons[9].Name, nameof(Team.Recon));
            nk_EventHandler.KillEvent("Benedict", "Marguerite Longname", weapons[12].Name, nameof(Team.Recon));
            // A suicide has no second player, so that name is empty.
            nk_EventHandler.KillEvent("Cleo", "", "Suicide", nameof(Team.Delta));
            nk_EventHandler.KillEvent("Ann", "Benedict", weapons[0].Name, nameof(Team.Delta));
            UI.RoomMenu.m_Chat.SetChat(LongChat);
            nk_EventHandler.OnKillEvent(nk_GameTexts.HeatShotBonus, 25, true, 2);
            nk_EventHandler.OnKillEvent(nk_GameTexts.KilledEnemy, 50, false, 0);
            nk_KillNotifierUtils.GetManager.NewKill(heatshot: false, MeleeKill: false);
            Announcement.Make(Announcement.OtherFlagCaptured);
            UI.SetPickUp(true, 0, weapons[0].Name);
            UI.ShowBar(0.6f);
            ann.Soldier.PDM.Indicator.AttackFrom(Ahead(-10, 2));
        });
        // Kept out of Show, whose 0.3 seconds would come between the hit and the picture. A few
        // steps are enough to draw the mark.
        ann.Do(() => UI.Crosshair.OnHit(kill: true));
        session.Step(5);
    }

    public void OpenEmotes()
    {
        session.Run(7);
        // ShowEverything leaves the pick-up prompt and the bar on, so both are put away before the
        // emotes open.
        ann.Do(() => UI.SetPickUp(false, 0, ""));
        ann.Do(() => UI.ShowBar(0));
        ann.Do(() => UI.EmoteRoot.SetActive(true));
        Show(() => UI.TouchHelper.OnChat());
    }

    public void OpenLayoutEditor()
    {
        // The editor is switched on first, and only then is one of its handlers selected.
        ann.Do(() => Scene.Find<DragManager>()!.Node.Children[0].SetActive(true));
        Show(() => Scene.Find<DragManager>()!.Select(Scene.Find<DragHandler>()));
    }

    public void Hurt()
    {
        var enemy = session.Clients[1];
        var hit = new nk_OnDamageInfo { mDamage = 60, mFrom = enemy.Name, mDirection = Ahead(8, -2) };
        session.Run(5);
        // The hit is dealt on Benedict's client to his copy of Ann, so it reaches her own HUD by
        // way of the session. The short run after it catches the effect while it is fresh.
        enemy.Do(() => enemy.CopyOf(ann)!.PDM.GetDamage(hit));
        session.Run(0.15f);
    }

    public void Blind() => Show(() =>
    {
        UI.AddDust();
        ann.Soldier.PDM.FlashBang(5);
    });

    public void Overlay(string clip)
    {
        session.Run(5);
        // On for the pulse and off for any other clip, so the state never lingers from an earlier
        // call.
        ann.Do(() => UI.CounterUAV.SetActive(clip == "EMPStrike"));
        ann.Do(() => UI.OnInGameNotice(nk_LevelManager.Instance.GetLevel().Icon, "LEVEL UP"));
        Show(() => UI.HealAnim.Play(clip));
    }

    /// <summary>Goes over to the attacker's view.</summary>
    public void BeginPlanting(Studio studio)
    {
        var attacker = session.Clients[1];
        var site = attacker.Hub.RoomMenu.RoomSetting.BombDefuse!.Node;
        // The point is in the site's own space, 1.6 units along its forward axis, whichever way
        // the site is turned.
        attacker.StandAt(site.ToWorldPoint(new Vector3(0, 0, 1.6f)));
        session.Run(0.5f);
        attacker.Face(site.Position + Vector3.Up);
        // Held down on purpose: the later calls to Wait let the same press go on working.
        attacker.App.Input.Press(Key.E);
        session.Run(1.5f);
        studio.Show(attacker.App);
    }

    public void Wait(float seconds) => session.Run(seconds);

    public void LookThroughScope()
    {
        // Takes the last sniper rifle in the catalogue, and throws if there is none.
        var rifle = Catalogue.Items.OfType<Weapon>().Last(weapon => weapon.ToInfo().Type == GunType.Sniper);
        ann.Do(() => ann.Soldier.GManager.ChangeTo(rifle.Id));
        session.Run(3);
        ann.App.Input.Press(Key.MouseRight);
        session.Run(1);
    }

    private static void Mark(Vector3 position, Sprite icon, Color color, string text) =>
        HudMarks.Marker(new Node("Marked") { Position = position }, icon, color, text);

    /// <summary>
    /// Negative numbers mean left and behind: Ahead(-10, 2) is ten units to the left and two in
    /// front.
    /// </summary>
    private Vector3 Ahead(float right, float forward) => feet + (body.Right * right) + (body.Forward * forward);

    private void Show(Action arrange)
    {
        ann.Do(arrange);
        session.Run(0.3f);
    }
}
