namespace Skirmline.Engine;

/// <summary>The current app's running scene, together with the nodes that outlive it.</summary>
public static class Scene
{
    public static string Name => World.SceneName;

    public static float SecondsSinceLoad => Clock.Time - World.SceneLoadedAt;

    /// <summary>The top-level nodes of the scene.</summary>
    public static IReadOnlyList<Node> Roots => World.SceneTrunk.Children;

    private static World World => App.Current.World;

    private static SceneLibrary Library => App.Current.Require<SceneLibrary>();

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => Load(Named(name));

    public static void Load(int index) => Load(Library.All[index]);

    public static void Load(SceneDefinition scene) => World.Request(scene, mayActivate: true);

    public static SceneLoad LoadAsync(string name, bool mayActivate = true) => World.Request(Named(name), mayActivate);

    /// <summary>The first component of a class or interface on an active node.</summary>
    public static T? Find<T>()
        where T : class => World.SceneTrunk.GetInChildren<T>() ?? World.LastingTrunk.GetInChildren<T>();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        World.LastingTrunk.GetAllInChildren(includeInactive, World.SceneTrunk.GetAllInChildren<T>(includeInactive));

    /// <summary>The first active node of that name.</summary>
    public static Node? FindNode(string name) => FindBelow(World.SceneTrunk, name);

    private static Node? FindBelow(Node parent, string name)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.IsSetActive && (child.Name == name ? child : FindBelow(child, name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static SceneDefinition Named(string name) =>
        Library.Find(name) ?? throw new KeyNotFoundException($"No scene is named \"{name}\".");
}
