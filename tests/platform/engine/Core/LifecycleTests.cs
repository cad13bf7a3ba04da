/*
 * Checks the order of component callbacks, the lifetime of routines and delayed calls, error
 * logging, scene changes and the separation of several apps in one process. Most tests build a
 * TestApp, attach a Probe that writes each callback's name into its Calls list, step the app by
 * hand and compare the list. The last test builds bare App objects instead and has to enter an
 * app's scope before it creates nodes or reads per-app values.
 */
namespace Skirmline.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void CallbacksRunInOrderAndOnlyAfterTheTemplateHasSetItsFields()
    {
        using var test = new TestApp();
        var calls = new List<string>();
        // The list is assigned only after Add returns, yet "create" lands in it. So OnCreate has
        // to wait until the template's delegate has finished; run any earlier, it would meet a
        // null Calls.
        var node = new Template("Probe", root => root.Add<Probe>().Calls = calls).Instantiate();

        test.App.Step(Clock.FixedStep);
        node.Destroy();
        // Destroy takes effect during the next step, so the node still compares as alive here and
        // gets one more "tick late" before "disable destroy".
        Assert.True(node != null);
        // A millisecond is too short to complete another fixed step, which is why "fixed" appears
        // once in the expected text but "tick late" twice.
        test.App.Step(0.001f);

        Assert.Equal("create enable start routine fixed tick late tick late disable destroy", string.Join(' ', calls));
        // The variable was not reassigned, so this relies on Node's equality treating a destroyed
        // node as null.
        Assert.True(node == null);
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCalls()
    {
        using var test = new TestApp();
        var calls = new List<string>();
        // The probe gets a list of its own, which keeps its callback names out of the `calls`
        // compared at the end.
        var probe = new Node("Probe").Add(new Probe { Calls = [] });
        // A named local function gives equal delegates at both uses below, so the cancellation can
        // be matched to the repeated call.
        void Cancelled() => calls.Add("cancelled");
        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(1);
            calls.Add("routine");
        }

        probe.StartRoutine(Later());
        probe.CallAfter(1, () => calls.Add("call"));
        probe.CallRepeatedly(0.5f, 0.5f, Cancelled);
        probe.CancelCall(Cancelled);
        // Nothing is stepped between switching off and on, so the routine has to end through the
        // deactivation itself. Both one-second waits would fall due within the two seconds run
        // afterwards.
        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        test.Run(2);

        Assert.Equal(["call"], calls);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var test = new TestApp();
        new Node("Broken").Add<Broken>();
        var probe = new Node("Probe").Add(new Probe { Calls = [] });

        test.Step();

        Assert.Contains("tick", probe.Calls);
        Assert.Contains("broken on purpose", Assert.Single(test.Errors));
        test.Errors.Clear();
    }

    [Fact]
    public void LoadingASceneDestroysAllButLastingNodes()
    {
        using var test = new TestApp();
        test.App.Provide(new SceneLibrary(new SceneDefinition("Next", () => _ = new Node("New"))));
        var (passing, lasting) = (new Node("Passing"), new Node("Lasting"));
        lasting.KeepAcrossScenes();

        // With activation held back, loading stops at Ready and the old scene stays whole until
        // MayActivate is set. The step after that does the swap.
        var load = Scene.LoadAsync("Next", mayActivate: false);
        test.Step(3);
        Assert.Equal((SceneLoad.Ready, false), (load.Progress, passing.IsDestroyed));
        load.MayActivate = true;
        test.Step();

        Assert.Equal((true, false), (passing.IsDestroyed, lasting.IsDestroyed));
        Assert.NotNull(Scene.FindNode("New"));
    }

    [Fact]
    public void AppsSteppedSideBySideShareNothingAndFollowTheirSeed()
    {
        var total = new PerApp<float>();
        // Two apps share seed 7 and the third differs, so the first two sums must match exactly
        // and the third must not.
        App[] apps = [new(7), new(7), new(8)];
        foreach (var app in apps)
        {
            // The scope makes this app the current one, so the node, its repeated call and the
            // per-app total belong to it.
            using var scope = app.Enter();
            new Node("Adder").Add(new Probe { Calls = [] }).CallRepeatedly(0, 0.1f, () => total.Value += Dice.Value);
        }

        for (var frame = 0; frame < 100; frame++)
        {
            // Stepping the apps in turn within each frame would make the first two sums drift
            // apart if they drew from common dice.
            Array.ForEach(apps, app => app.Step(TestApp.Frame));
        }

        var totals = Array.ConvertAll(apps, app =>
        {
            using var scope = app.Enter();
            return total.Value;
        });
        Assert.Equal(totals[0], totals[1]);
        Assert.NotEqual(totals[0], totals[2]);
    }

    private sealed class Broken : Component
    {
        protected override void Tick() => throw new InvalidOperationException("broken on purpose");
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// Has to be set before the component's first callback, either in the object initializer or
        /// in a template's delegate.
        /// </summary>
        public List<string> Calls = null!;

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart()
        {
            Calls.Add("start");
            StartRoutine(Once());
        }

        protected override void FixedTick() => Calls.Add("fixed");

        protected override void Tick() => Calls.Add("tick");

        protected override void LateTick() => Calls.Add("late");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");

        private IEnumerator<Wait> Once()
        {
            Calls.Add("routine");
            // Makes the method an iterator that ends without waiting, so "routine" is logged once,
            // before the first fixed step.
            yield break;
        }
    }
}
