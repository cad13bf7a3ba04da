/*
 * Uncovers its scene from black when created, and on LoadLevel fades in a card before it starts
 * loading another scene. LoadLevel looks the name up in SceneList, fills the card through SetupUI
 * and leaves the fade and the load to a routine, so the old scene keeps running meanwhile. A name
 * that is not listed only logs a warning and changes nothing on the screen.
 */
using Orvane.SceneLoader;

namespace Skirmline.Game;

/// <summary>Brings its scene out of black, and shows a card while the next one loads.</summary>
public sealed class nk_SceneLoader : Component
{
    /// <summary>Opacity per second.</summary>
    public float FadeInSpeed { get; set; } = 2;

    /// <summary>Opacity per second.</summary>
    public float FadeOutSpeed { get; set; } = 2;

    public bool RandomTips { get; set; }

    public IReadOnlyList<nk_SceneLoaderInfo> SceneList { get; set; } = [];

    /// <summary>At least one.</summary>
    public IReadOnlyList<string> TipsList { get; set; } = [];

    public WidgetGroup RootUI { get; set; } = null!;

    public WidgetGroup? FadeImageCanvas { get; set; }

    public Text? SceneNameText { get; set; }

    public Text? DescriptionText { get; set; }

    public Text? TipText { get; set; }

    public Image? BackgroundImage { get; set; }

    public void LoadLevel(string sceneName, string modeLabel = "")
    {
        if (GetSceneInfo(sceneName) is { } info)
        {
            SetupUI(info, modeLabel);
            StartRoutine(StartAsyncOperation(info.SceneName));
        }
    }

    public nk_SceneLoaderInfo? GetSceneInfo(string sceneName)
    {
        var info = SceneList.FirstOrDefault(each => each.SceneName == sceneName);
        if (info is null)
        {
            Log.Warning("Not found any scene with this name: " + sceneName);
        }

        return info;
    }

    protected override void OnCreate()
    {
        RootUI.Node.SetActive(false);
        if (FadeImageCanvas is { } cover)
        {
            cover.Opacity = 1;
            StartRoutine(FadeOutCanvas(cover));
        }

        // Drawn over its siblings.
        Node.MoveToLast();
    }

    private void SetupUI(nk_SceneLoaderInfo info, string modeLabel)
    {
        BackgroundImage?.Sprite = info.Background;
        BackgroundImage?.Color = Color.White;
        BackgroundImage?.Node.SetActive(info.Background is not null);
        SceneNameText?.Value = info.DisplayName + (modeLabel == "" ? "" : $" <color=white>{modeLabel}</color>");
        DescriptionText?.Value = info.Description;
        // Without a TipText the right side is not evaluated, so TipsList is read only when there
        // is a label to show a tip.
        TipText?.Value = RandomTips ? Dice.Pick(TipsList) : TipsList[0];
        // StartAsyncOperation counts up from here. A root left at 1 would skip the fade and start
        // the load at once.
        RootUI.Opacity = 0;
        RootUI.Node.SetActive(true);
    }

    private IEnumerator<Wait> StartAsyncOperation(string sceneName)
    {
        // At 2 per second the card is opaque after about half a second, and only then does loading
        // begin.
        while (RootUI.Opacity < 1)
        {
            RootUI.Opacity += FadeInSpeed * Clock.Delta;
            yield return Wait.NextFrame;
        }

        Scene.LoadAsync(sceneName);
    }

    private IEnumerator<Wait> FadeOutCanvas(WidgetGroup cover)
    {
        while (cover.Opacity > 0)
        {
            // Waiting before the first step keeps the cover fully black for the scene's first
            // frame.
            yield return Wait.NextFrame;
            cover.Opacity -= FadeOutSpeed * Clock.Delta;
        }
    }
}
