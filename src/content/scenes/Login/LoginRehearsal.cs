namespace Skirmline.Scenes;

/// <summary>Makes the shared content of the first picture on other threads, while the window opens.</summary>
public static class LoginRehearsal
{
    /// <summary>Returns at once. What is not ready in time is made by whoever needs it first.</summary>
    public static void Begin()
    {
        Rehearse(root => LobbyBackdrop.Build(root));
        Rehearse(root => new SoldierFigure(root, SoldierGraphs.Showcase).Arm(Armoury.Weapons[0]));
        Rehearse(root => root.Wordmark(Space.XL).Button("Play", icon: Icons.Play));
    }

    private static void Rehearse(Action<Node> build) => Task.Run(() =>
    {
        using var app = new App();
        using var scope = app.Enter();
        var root = Ui.Screen("Rehearsal").Node;
        build(root);
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
        {
            _ = renderer.Mesh?.Data;
        }

        app.Step(0);
        new DrawList().Build(app);
    });
}
