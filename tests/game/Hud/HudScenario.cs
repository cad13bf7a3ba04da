/*
 * Base of the HUD tests: three clients in one match, started when a test first asks for Ann, Ben
 * or Cat. Start joins and deploys them all and waits until the round runs and the screen is quiet.
 * A test that needs no client never pays for the match.
 */
namespace Skirmline.Game.Tests;

/// <summary>Ann has spawned into a running round with Ben, her enemy, and Cat, her team-mate.</summary>
public abstract class HudScenario : IDisposable
{
    private Client[]? clients;

    /// <summary>
    /// Belongs to the app that is current, so it is read inside a client's Read, Do or WaitUntil.
    /// </summary>
    protected static nk_UIReferences UI => nk_UIReferences.Instance!;

    protected Session Session { get; } = new();

    /// <summary>
    /// Read when Ann joins; setting it after the first use of a client changes nothing.
    /// </summary>
    protected InputMode Mode { get; set; }

    protected Client Ann => Clients[0];

    protected Client Ben => Clients[1];

    protected Client Cat => Clients[2];

    private Client[] Clients => clients ??= Start();

    public void Dispose()
    {
        Session.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A point on the ground, seen from Ann.</summary>
    protected Vector3 Beside(float right, float ahead) => Ann.Soldier.Node.ToWorldPoint(new Vector3(right, -1, ahead));

    private Client[] Start()
    {
        var match = new DirectMatch();
        var ann = match.Join(Session, "Ann", () => App.Current.Input.Mode = Mode);
        // The order of joining fixes who is who, as the properties above pick by index.
        Client[] all = [ann, match.Join(Session, "Ben"), match.Join(Session, "Cat")];
        Array.ForEach(all, client => client.Deploy());
        ann.WaitUntil(() => UI.RoomMenu.RoomSetting.TimeManager.m_CurrentState == RoundPhase.InRound);
        // Waits for old kill notices to go, so that tests begin with a settled HUD.
        ann.WaitUntil(() => UI.Announcer.Kills.Count == 0);
        Session.Run(1.5f);
        return all;
    }
}
