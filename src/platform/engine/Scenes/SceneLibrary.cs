namespace Skirmline.Engine;

/// <summary>The scenes that an app can load, in index order.</summary>
public sealed class SceneLibrary(params IReadOnlyList<SceneDefinition> scenes)
{
    public IReadOnlyList<SceneDefinition> All { get; } = scenes;

    public SceneDefinition? Find(string name) => All.FirstOrDefault(scene => scene.Name == name);
}
