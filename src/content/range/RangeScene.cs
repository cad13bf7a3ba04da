namespace Skirmline.Range;

/// <summary>The offline weapon range, which needs no server.</summary>
public static class RangeScene
{
    public static SceneDefinition Definition { get; } = new("Range", Build);

    /// <summary>Makes an app whose first step opens the range.</summary>
    public static App CreateApp(int seed)
    {
        var app = new App(seed);
        using var scope = app.Enter();
        Scene.Load(Definition);
        return app;
    }

    /// <summary>Makes the weapons' meshes and icons and the scope's picture, on any thread, so that none waits.</summary>
    public static void PrepareArt()
    {
        foreach (var icon in Rack.Icons)
        {
            _ = icon.Texture.Pixels;
        }

        _ = ScopedRifles.Heron.ScopePicture?.Texture.Pixels;
    }

    private static void Build()
    {
        Layers.KeepApart();
        Grounds.Build();
        RangePlayer.Build(FiringRange.Start);
    }
}
