/*
 * Checks the order and the rate at which nk_UpdateManager calls the hooks of behaviours. The
 * constructor puts the manager on its node before a test adds its probes, which write to the
 * shared calls list. Frame empties that list, steps the app once and returns the same list, so a
 * result has to be checked before the next Frame.
 */
namespace Skirmline.Game.Tests;

public sealed class UpdateManagerTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly List<string> calls = [];

    public UpdateManagerTests() => new Node("Dispatcher").Add(new nk_UpdateManager());

    public void Dispose() => test.Dispose();

    [Fact]
    public void Behaviours_tick_in_the_order_in_which_they_were_last_enabled()
    {
        var (a, _) = (Add("a"), Add("b"));
        Assert.Equal(["start a", "start b", "a", "b"], Frame());
        a.Enabled = false;
        Assert.Equal(["b"], Frame());
        a.Enabled = true;
        Assert.Equal(["b", "a"], Frame());
    }

    [Fact]
    public void One_who_leaves_during_a_pass_costs_the_next_his_turn_and_one_who_joins_has_his()
    {
        var (a, b, c, _) = (Add("a"), Add("b"), Add("c"), Add("d"));
        Frame();
        // The right side runs first, so e joins before a leaves. With a gone, b moves into the
        // place just passed and misses its turn, while e is still reached at the end of this pass.
        a.Act = () => (a.Enabled, _) = (false, Add("e"));
        c.Act = () => throw new InvalidOperationException("Boom");

        Assert.Equal(["a", "c", "d", "start e", "e"], Frame());
        Assert.Contains("Boom", Assert.Single(test.Errors));
        test.Errors.Clear();
        c.Act = () => b.Enabled = false;
        Assert.Equal(["b", "c", "e"], Frame());
    }

    [Fact]
    public void Each_hook_comes_at_its_own_rate()
    {
        var counter = new Node("Counter").Add(new Counter());
        // At 50 fixed and 60 late calls a second, 2.1 seconds give 105 and 126. A slow call every
        // half second gives 4, as the fifth is due only at 2.5.
        test.Run(2.1f);
        Assert.Equal((105, 126, 4), counter.Counts);
    }

    private Probe Add(string name) => new Node(name).Add(new Probe(calls));

    private List<string> Frame()
    {
        calls.Clear();
        test.Step();
        return calls;
    }

    private sealed class Probe(List<string> calls) : nk_MonoBehaviour
    {
        public Action? Act { get; set; }

        public override void OnUpdate()
        {
            calls.Add(Node.Name);
            Act?.Invoke();
        }

        protected override void OnStart() => calls.Add($"start {Node.Name}");
    }

    private sealed class Counter : nk_MonoBehaviour
    {
        public (int Fixed, int Late, int Slow) Counts;

        public override void OnFixedUpdate() => Counts.Fixed++;

        public override void OnLateUpdate() => Counts.Late++;

        public override void OnSlowUpdate() => Counts.Slow++;
    }
}
