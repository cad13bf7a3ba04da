/*
 * Plays the tutorial by reading the number of the current step and pressing what that step needs.
 * PlayUntil hooks Act into the session's stepping and then waits for the number to change;
 * meanwhile Act passes each step to Follow, which picks the keys. Outside the tutorial scene the
 * step reads as TutorialStep.Count, which ends the loop.
 */
using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>Does what each of the tutorial's lessons says, with keyboard and mouse.</summary>
public sealed class Recruit
{
    private const float StepPatience = 40;
    private const float ThrowFrom = 11;

    private readonly Client client;
    private readonly Hands hands;
    private float nextTap;

    public Recruit(Client client) => (this.client, hands) = (client, new Hands(client.App.Input));

    /// <summary>Plays on until the tutorial shows a step, or has been left.</summary>
    public void PlayUntil(int step = TutorialStep.Count)
    {
        // The tutorial must be running first, since any other scene reads as finished and the loop
        // would end before it began.
        client.WaitUntil(() => Scene.Name == SceneNames.Tutorial && nk_GameManager.isAlive);
        client.Session.Stepping += Act;
        while (client.Read(Step) is var now && now < step)
        {
            // Patience starts afresh with each lesson, and the message names the one that did not
            // end.
            client.WaitUntil(() => Step() != now, StepPatience, $"the end of lesson {now}");
        }

        client.Session.Stepping -= Act;
        // Nothing has been asked for since the last frame, so this releases every key still held.
        hands.FinishFrame();
    }

    private static int Step() =>
        Scene.Name == SceneNames.Tutorial ? nk_UIReferences.Instance!.CurrentTutorialInfo : TutorialStep.Count;

    private void Act() => client.Do(() =>
    {
        if (Step() < TutorialStep.Count && nk_GameManager.Instance.OurPlayer is { } soldier)
        {
            Follow(Step(), soldier);
        }

        hands.FinishFrame();
    });

    private void Follow(int step, nk_PlayerSync soldier)
    {
        var here = soldier.Controller.CameraRoot.Position;
        // Lies 4 further along Z but at X = 0, so running toward it also brings him back to the
        // middle line.
        var ahead = here with { X = 0, Z = here.Z + 4 };
        var target = Scene.FindNode("Target");
        if (step is TutorialStep.Welcome or TutorialStep.Look)
        {
            hands.TurnToward(soldier, here + (soldier.Node.Right * step), Session.Frame);
        }
        else if (step is TutorialStep.Switch or TutorialStep.Streak)
        {
            TapNowAndThen(step == TutorialStep.Switch ? Key.Q : Key.X);
        }
        else if (target is null || Scene.FindNode("Waypoint") is not null)
        {
            // He runs on while there is no target yet or a waypoint is still showing.
            hands.TurnToward(soldier, ahead, Session.Frame);
            hands.Hold(Key.W);
            hands.Hold(Key.LeftShift);
        }
        else if (step == TutorialStep.Grenade)
        {
            // Lowers the aim for near targets by a tenth of what is missing to 11: at a distance
            // of 6 that is 0.5, from 11 on nothing.
            var drop = Vector3.Down * MathF.Max(ThrowFrom - Vector3.Distance(here, target.Position), 0) / 10;
            if (hands.TurnToward(soldier, target.Position + drop, Session.Frame) < 1)
            {
                TapNowAndThen(Key.G);
            }
        }
        else if (hands.TurnToward(soldier, target.Position + (Vector3.Up * 1.2f), Session.Frame) < 1)
        {
            hands.Hold(Key.MouseLeft);
        }
    }

    /// <summary>
    /// Follow asks every frame, but only one tap in 4 seconds gets through, whichever key it is.
    /// </summary>
    private void TapNowAndThen(Key key)
    {
        if (Clock.Time >= nextTap)
        {
            nextTap = Clock.Time + 4;
            hands.Tap(key);
        }
    }
}
