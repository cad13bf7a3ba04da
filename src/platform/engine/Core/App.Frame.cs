/*
 * Drives one frame of an app in a fixed order: clock and input, a due scene switch, zero or more
 * fixed steps, updates, late updates, then destruction. Between these stages Run calls the
 * matching hook of each system, in the order of the systems array. The whole frame runs with this
 * app as the current one, which the static members used by hooks and components rely on.
 */
namespace Skirmline.Engine;

public sealed partial class App
{
    /// <summary>
    /// A new member also needs a case in the switch below, or its hook is silently skipped.
    /// </summary>
    private enum Phase
    {
        BeginFrame,
        BeforeFixedStep,
        AfterFixedStep,
        BeforeUpdate,
        AfterUpdate,
        AfterLateUpdate,
        EndFrame,
    }

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        using var scope = Enter();
        Clock.BeginFrame(seconds);
        Input.BeginFrame();
        World.SwitchSceneIfDue();
        Run(Phase.BeginFrame);

        // Steps are 0.02 s of game time: a 0.05 s frame runs two and leaves 0.01 s for later
        // frames.
        while (Clock.TryBeginFixedStep())
        {
            Run(Phase.BeforeFixedStep);
            World.FixedUpdate();
            Run(Phase.AfterFixedStep);
        }

        // Until this call Clock.Delta still gives the fixed step, if one ran.
        Clock.EndFixedSteps();
        Run(Phase.BeforeUpdate);
        World.Update();
        World.Calls.RunDue();
        World.Routines.Resume(ResumePoint.Frame);
        Run(Phase.AfterUpdate);
        World.LateUpdate();
        Run(Phase.AfterLateUpdate);
        World.Routines.Resume(ResumePoint.EndOfFrame);
        World.DestroyDoomed();
        Run(Phase.EndFrame);
    }

    internal void AnnounceSceneBuilt()
    {
        foreach (var system in systems)
        {
            Log.Guard(system, static each => each.SceneBuilt());
        }
    }

    private void Run(Phase phase)
    {
        World.StartNewcomers();
        // Creating a system replaces the array, so one first used during this loop joins at the
        // next phase.
        foreach (var system in systems)
        {
            try
            {
                Run(system, phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        World.StartNewcomers();
    }

    private static void Run(AppSystem system, Phase phase)
    {
        switch (phase)
        {
            case Phase.BeginFrame: system.BeginFrame(); break;
            case Phase.BeforeFixedStep: system.BeforeFixedStep(); break;
            case Phase.AfterFixedStep: system.AfterFixedStep(); break;
            case Phase.BeforeUpdate: system.BeforeUpdate(); break;
            case Phase.AfterUpdate: system.AfterUpdate(); break;
            case Phase.AfterLateUpdate: system.AfterLateUpdate(); break;
            case Phase.EndFrame: system.EndFrame(); break;
        }
    }
}
