namespace Orvane.SceneLoader;

/// <summary>What the loading card says about a scene.</summary>
public sealed record nk_SceneLoaderInfo(
    string SceneName, string DisplayName, string Description, Sprite? Background = null);
