/*
 * Keeps one requested load and, on the first call where it may activate, swaps the old scene trunk
 * for a newly built one; a newer request replaces a pending one.
 */
namespace Skirmline.Engine;

internal sealed partial class World
{
    private SceneLoad? pendingLoad;

    public string SceneName => SceneTrunk.Name;

    public float SceneLoadedAt { get; private set; }

    public SceneLoad Request(SceneDefinition scene, bool mayActivate) =>
        pendingLoad = new SceneLoad(scene) { MayActivate = mayActivate };

    public void SwitchSceneIfDue()
    {
        if (pendingLoad is not { } load || !load.Advance())
        {
            return;
        }

        // Cleared first, so that a request made during the build waits for a later call.
        pendingLoad = null;
        SceneTrunk.DestroyNow();
        SceneTrunk = Node.Trunk(load.Definition.Name, active: false);
        SceneLoadedAt = app.Clock.Time;
        Log.Guard(load.Definition, static scene => scene.Build());
        app.AnnounceSceneBuilt();
        SceneTrunk.SetActive(true);
        load.IsDone = true;
    }
}
