namespace Skirmline.Playtest;

/// <summary>One picture. Its name is that of its file, and may hold folders: "maps/harbour-above".</summary>
internal sealed record Shot(string Name, Action<Studio> Arrange)
{
    public Vector2 Size { get; init; } = new(1280, 720);

    /// <summary>Whether it carries on in the studio as the shot before it left it.</summary>
    public bool Continues { get; private init; }

    /// <summary>A scene in a new app, after it has run for a moment.</summary>
    public static Shot OfScene(string name, Action build, float seconds = 0.1f) => new(name, studio =>
    {
        Scene.Load(new SceneDefinition(name, build));
        studio.Run(seconds);
    });

    public static Shot Then(string name, Action<Studio> arrange) => new(name, arrange) { Continues = true };
}
