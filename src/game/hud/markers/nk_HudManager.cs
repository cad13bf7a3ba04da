/*
 * Holds the markers that OnDraw walks, and registers with the pen only while enabled. Callers add,
 * remove or hide markers by reference or by index.
 */
namespace Skirmline.Game;

/// <summary>Keeps the scene's world markers.</summary>
public sealed partial class nk_HudManager : Component
{
    private static readonly SceneSingleton<nk_HudManager> Singleton = new();

    public static nk_HudManager? instance => Singleton.Find();

    public List<nk_HudInfo> Huds { get; } = [];

    public Node? LocalPlayer { get; set; }

    public nk_UIReferences UI { get; set; } = null!;

    public void CreateHud(nk_HudInfo info) => Huds.Add(info);

    /// <summary>
    /// Later markers move down by one, here and when OnDraw drops a marker, so a stored index can
    /// go stale.
    /// </summary>
    public void RemoveHud(int index) => Huds.RemoveAt(index);

    public void RemoveHud(nk_HudInfo info) => Huds.Remove(info);

    public void HideStateHud(int index, bool hide) => Huds[index].Hide = hide;

    public void HideStateHud(nk_HudInfo info, bool hide)
    {
        // A marker that is not in the list is ignored.
        if (Huds.IndexOf(info) is >= 0 and var index)
        {
            HideStateHud(index, hide);
        }
    }

    protected override void OnEnable() => Pen.Add(this);

    protected override void OnDisable() => Pen.Remove(this);
}
