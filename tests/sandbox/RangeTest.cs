/*
 * Gives each test a freshly loaded range, 2.1 seconds into play, and the means to act on it. xUnit
 * builds a new instance per test and disposes it afterwards, so the TestApp lives for one test.
 * Input goes in through Keys, time moves only when a helper steps the app, and results are read
 * from the static Scene.
 */
namespace Skirmline.Sandbox.Tests;

/// <summary>A player who has just arrived on the real range.</summary>
public abstract class RangeTest : IDisposable
{
    protected RangeTest()
    {
        Scene.Load(RangeScene.Definition);
        Run(2.1f);
    }

    protected TestApp Test { get; } = new();

    /// <summary>
    /// Looked up at each use, so it follows the player to a new instance after a restart.
    /// </summary>
    protected static playercontroller Player => Scene.Find<playercontroller>()!;

    protected static weaponselector Selector => Scene.Find<weaponselector>()!;

    protected InputState Keys => Test.App.Input;

    public void Dispose() => Test.Dispose();

    protected static List<Node> Named(string name) =>
        [.. Scene.Roots.SelectMany(Branch).Where(node => node.Name == name)];

    protected void Run(float seconds) => Test.Run(seconds);

    protected void Tap(Key key, float thenWait = 0.05f)
    {
        Keys.Tap(key);
        Run(thenWait);
    }

    protected void Hold(Key key, float seconds)
    {
        Keys.Press(key);
        Run(seconds);
        Keys.Release(key);
        // One more step lets the game see the key released before the caller goes on.
        Test.Step();
    }

    protected void RunUntil(Func<bool> condition, float seconds = 10)
    {
        // The limit is in game time, and a condition that already holds costs no step.
        for (var end = Clock.Time + seconds; !condition(); Test.Step())
        {
            Assert.True(Clock.Time < end, "Waited in vain.");
        }
    }

    protected T Draw<T>()
        where T : WeaponScript
    {
        // Weapons out of hand are inactive, so they must be included. The exact type is compared
        // because a subclass of T would match too and make Single throw.
        var weapon = Scene.FindAll<T>(includeInactive: true).Single(each => each.GetType() == typeof(T));
        Selector.OpenInventory();
        while (Selector.Weapons[Selector.WeaponIndex] != weapon.Node)
        {
            Selector.ScrollIncrement();
        }

        Selector.CloseInventory();
        Run(1.2f);
        return weapon;
    }

    protected void Reload(Gun gun)
    {
        Tap(Key.R);
        // Tap has already run 0.05 seconds, so the reload is under way before this wait looks for
        // its end.
        RunUntil(() => !gun.isreloading);
        Test.Step(2);
    }

    protected void StandAt(Vector3 place, float yaw = 0, float pitch = 0)
    {
        Player.Node.Position = place + (Vector3.Up * 0.05f);
        (Scene.Find<playerrotate>()!.rotationX, Scene.Find<camerarotate>()!.rotationY) = (yaw, pitch);
        Run(0.5f);
    }

    private static IEnumerable<Node> Branch(Node node) => node.Children.SelectMany(Branch).Prepend(node);
}
