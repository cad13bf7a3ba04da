/*
 * Gives callers the scene's medal manager through one shared lookup.
 */
namespace Skirmline.Game;

public static class nk_KillNotifierUtils
{
    private static readonly SceneSingleton<nk_KillNotifierManager> Singleton = new();

    public static nk_KillNotifierManager GetManager => Singleton.Value;
}
