namespace Skirmline.Game;

public static class nk_SceneLoaderUtils
{
    /// <summary>The scene's loader; none, with a warning, in a scene that has none.</summary>
    public static nk_SceneLoader? GetLoader()
    {
        var loader = Scene.Find<nk_SceneLoader>();
        if (loader == null)
        {
            Log.Warning("Don't have any scene loader in this scene.");
        }

        return loader;
    }
}
