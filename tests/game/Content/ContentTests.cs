/*
 * Inspects scenes and templates for references left unset, buttons wired to nothing, and missing
 * clips or pools. FaultsOf builds a scene inside a launched client, gathers what ContentInspector,
 * ClipCheck and PoolCheck report, and puts the scene's name before each fault. Two tests feed it
 * deliberately broken scenes, to prove that the checks can fail. The last test joins a real match
 * instead and looks for ways between spawn points and objectives. The tests' clients all come from
 * the one session, which is disposed of after each test.
 */
using System.Reflection;

namespace Skirmline.Game.Tests;

public sealed class ContentTests : IDisposable
{
    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void Every_scene_is_fully_wired() => AssertNone(GameApp.Scenes.All.SelectMany(FaultsOf));

    [Fact]
    public void Every_template_is_fully_wired()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // A static field of an open generic type has no value to read, and GetValue would throw on
        // it, so such types are passed over.
        var fields = typeof(GameApp).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(statics));
        var inspector = new ContentInspector();
        session.Launch("Ann", Shortcuts.Empty).Do(() =>
        {
            // The settings are a live instance and not a field's constant, so they are inspected
            // inside the client, where Instance is set.
            inspector.Inspect(nk_GameData.Instance, "The settings");
            foreach (var field in fields)
            {
                inspector.Inspect(field.GetValue(null), $"{field.DeclaringType!.Name}.{field.Name}");
            }

            AssertNone(inspector.Faults.Concat(ClipCheck.FaultsOf(inspector)));
        });
    }

    [Fact]
    public void The_check_finds_what_is_unwired_even_inside_a_template()
    {
        var row = new Template("Row", node => node.Add(new UpdateFunds()));
        var scene = new SceneDefinition("Faulty", () =>
        {
            new Node("Idle").Add(new Button());
            new Node("Wired").Add(new Button { Clicked = () => { } });
            // The button on Held has no click handler either, yet no fault is expected for it:
            // unlike the one on Idle, it is held by another component. The null makes the gap in
            // the list.
            new Node("List").Add(new Rows { Templates = [row, null!], Held = new Node("Held").Add(new Button()) });
        });

        // This comparison is ordered: the faults of Rows and its template come before that of the
        // idle button, though the button is built first.
        Assert.Equal(
            [
                "Faulty: Rows on List: Templates has a gap",
                "Faulty: UpdateFunds on Row: label is not set",
                "Faulty: Button on Idle is wired to nothing",
            ],
            FaultsOf(scene));
    }

    [Fact]
    public void The_check_finds_a_missing_pool_or_clip()
    {
        var scene = new SceneDefinition("Faulty", () =>
        {
            // Starts from a complete match scene and breaks four things, so that each expected
            // line answers to one change below.
            MatchScene.On(Art.Atlas.Maps[0]).Build();
            var all = Scene.Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).ToList();
            var pools = all.OfType<CustomPoolManager>().Single();
            pools.NetworkPool.RemoveAll(pool => pool.ObjectPrefab == SoldierTemplate.Soldier);
            pools.GrenadePooled.RemoveAll(pool => pool.Name == Catalogue.FragPool);
            pools.ExplosionPooled.RemoveAll(pool => pool.Name == nk_BombDefuse.BlastPool);
            // The new player has no clips at all, so the "Count" that ClipCheck asks of the score
            // animation is missing.
            all.OfType<nk_UIReferences>().Single().Team1ScoreAnim = new Node("Mute").Add(new ClipPlayer());
        });

        // Order does not matter here, but strict comparison refuses any further fault, which also
        // shows that the untouched rest of the scene passes.
        Assert.Equivalent(
            new[]
            {
                $"Faulty: no pool \"{SoldierTemplate.Soldier.Name}\"",
                $"Faulty: no pool \"{Catalogue.FragPool}\"",
                $"Faulty: no pool \"{nk_BombDefuse.BlastPool}\"",
                "Faulty: ClipPlayer on Mute cannot play \"Count\"",
            },
            FaultsOf(scene),
            strict: true);
    }

    [Theory]
    [MemberData(nameof(MapTests.Maps), MemberType = typeof(MapTests))]
    public void In_a_running_match_every_spawn_point_has_a_way_to_every_objective(string map) =>
        new DirectMatch(GameMode.CTF, map).Join(session, "Ann").Do(() =>
        {
            // Inactive nodes are included, so an objective counts whether or not the running mode
            // has it switched on.
            var all = Scene.Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).ToList();
            var objectives = all.FindAll(each => each is nk_FlagInfo or nk_BombDefuse);
            var starts = all.OfType<nk_SpawnPoint>().Select(point => point.Node.Position + Vector3.Down).ToList();

            // The exact count and the check for spawn points keep the nested loop from passing on
            // empty lists.
            Assert.Equal(4, objectives.Count);
            Assert.NotEmpty(starts);
            Assert.All(objectives, objective => Assert.All(
                starts, start => Assert.True(Navigation.AreConnected(start, objective.Node.Position))));
        });

    /// <summary>
    /// Without faults the joined text is empty and the assertion holds; otherwise the same text,
    /// one fault to a line, becomes its message.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults) =>
        Assert.True(string.Join('\n', faults) is var list && list == "", list);

    /// <summary>Builds the scene but switches it off before it wakes, so that a match needs no room.</summary>
    private List<string> FaultsOf(SceneDefinition scene)
    {
        var inspector = new ContentInspector();
        List<string> faults = [];
        // The wrapper keeps the scene's name but adds the inspection to its build step. That step
        // has to run before Launch returns, as the faults are read straight afterwards.
        var client = session.Launch("Ann", new SceneDefinition(scene.Name, () =>
        {
            scene.Build();
            foreach (var root in Scene.Roots)
            {
                // Each tree is inspected while still active, and only then switched off.
                inspector.InspectTree(root);
                root.SetActive(false);
            }

            // The results are copied into a list here because ClipCheck and PoolCheck answer with
            // lazy queries, which would otherwise run after the client has quit.
            faults = [.. inspector.Faults, .. ClipCheck.FaultsOf(inspector), .. PoolCheck.FaultsOf(inspector)];
        }));
        client.Quit();
        return [.. faults.Select(fault => $"{scene.Name}: {fault}")];
    }

    private sealed class Rows : Component
    {
        public Template[] Templates { get; init; } = [];

        public Button? Held { get; init; }
    }
}
