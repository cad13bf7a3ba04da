namespace Skirmline.Game;

// UNBUILT
public sealed class nk_AnnouncerManager : Component
{
    private static readonly SceneSingleton<nk_AnnouncerManager> Singleton = new();

    public static nk_AnnouncerManager Instance => Singleton.Value;

    public void NewKill(int id) { }

    public void AddAnnouncer(string message) { }

    public void UnstoppableNotice(string name) { }
}
