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
        var fields = typeof(GameApp).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(statics));
        var inspector = new ContentInspector();
        session.Launch("Ann", Shortcuts.Empty).Do(() =>
        {
            inspector.Inspect(nk_GameData.Instance, "The settings");
            foreach (var field in fields)
            {
                inspector.Inspect(field.GetValue(null), $"{field.DeclaringType!.Name}.{field.Name}");
            }

            AssertNone(inspector.Faults);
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
            new Node("List").Add(new Rows { Templates = [row, null!], Held = new Node("Held").Add(new Button()) });
        });

        Assert.Equal(
            [
                "Faulty: Rows on List: Templates has a gap",
                "Faulty: UpdateFunds on Row: label is not set",
                "Faulty: Button on Idle is wired to nothing",
            ],
            FaultsOf(scene));
    }

    private static void AssertNone(IEnumerable<string> faults) =>
        Assert.True(string.Join('\n', faults) is var list && list == "", list);

    /// <summary>Builds the scene but switches it off before it wakes, so that a match needs no room.</summary>
    private List<string> FaultsOf(SceneDefinition scene)
    {
        var inspector = new ContentInspector();
        var client = session.Launch("Ann", new SceneDefinition(scene.Name, () =>
        {
            scene.Build();
            foreach (var root in Scene.Roots)
            {
                inspector.InspectTree(root);
                root.SetActive(false);
            }
        }));
        List<string> faults = [.. inspector.Faults.Select(fault => $"{scene.Name}: {fault}")];
        client.Quit();
        return faults;
    }

    private sealed class Rows : Component
    {
        public Template[] Templates { get; init; } = [];

        public Button? Held { get; init; }
    }
}
