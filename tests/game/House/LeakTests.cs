/*
 * Plays a match of each game mode in one session and checks that no node of a scene left behind
 * survives a garbage collection. NoteScene records weak references to the nodes of the lobby and
 * of the match, Fight keeps the match busy in between, and the survivors are listed by component
 * name.
 */
using System.Runtime.CompilerServices;

namespace Skirmline.Game.Tests;

public sealed class LeakTests
{
    private const float FightSeconds = 20;

    [Fact]
    public void Nothing_holds_on_to_a_scene_that_has_been_left()
    {
        using var session = new Session();
        var ann = session.LaunchIntoLobby("Ann");
        List<(string Name, WeakReference Node)> seen = [];
        // ToList copies the modes, so the loop does not run over a lobby object that goes with its
        // scene.
        foreach (var mode in ann.Read(() => nk_Lobby.Instance.GameModes.Select(each => each.m_Mode).ToList()))
        {
            NoteScene(ann, seen);
            ann.JoinMatch(mode);
            Fight(ann);
            // Noted after the fight, so that what was spawned during it and still stands is
            // covered too.
            NoteScene(ann, seen);
            ann.EndMatch();
            ann.WaitForResults();
            ann.Do(() => nk_RoomMenu.Instance.LeftOfRoom());
            ann.WaitForLobby();
        }

        // The lobby now on screen was entered after the last note, so each scene in the list has
        // been left by now.
        GC.Collect();

        // Ten names are enough for the message; a living node appears once for each of its
        // components.
        Assert.Empty(seen.Where(each => each.Node.IsAlive).Select(each => each.Name).Take(10));
    }

    // Neither is inlined, so that no local of theirs keeps a node alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Fight(Client client)
    {
        var pilot = new Pilot(client.App, seed: 1);
        for (var frame = 0; frame < FightSeconds / Session.Frame; frame++)
        {
            pilot.Play(Session.Frame);
            client.Session.Step();
        }
    }

    /// <summary>
    /// AddRange runs the query to its end inside Do, and only text and weak references are stored,
    /// so the list itself keeps no node alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void NoteScene(Client client, List<(string, WeakReference)> seen) => client.Do(() => seen.AddRange(
        from root in Scene.Roots
        from component in root.GetAllInChildren<Component>(includeInactive: true)
        select (component.ToString(), new WeakReference(component.Node))));
}
