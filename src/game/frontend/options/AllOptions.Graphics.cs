/*
 * Applies the picture settings to the display and to the effects in the scene. Most are levels: a
 * handler marks the button in its row, records the level, applies it and stores it. LoadGraphics
 * sets the frame limit and then sends each stored level through its handler.
 */
namespace Skirmline.Game;

// Each row of buttons is indexed by level.
public sealed partial class AllOptions
{
    public const int FrameRate = 60;

    public int CurrentSC { get; private set; }

    public int CurrentQuality { get; private set; }

    public int CurrentPE { get; private set; }

    public int CurrentEffect { get; private set; }

    public bool CurrentVSC { get; private set; }

    public List<Button?> ScreenScale { get; } = [];

    public List<Button?> GraphicButtons { get; } = [];

    public List<Button?> PostEffectButtons { get; } = [];

    public List<Button?> EffectButtons { get; } = [];

    public Toggle VSyncToggle { get; set; } = null!;

    // Found anew each time, since a soldier brings a camera of his own.
    private static List<CameraEffect> PostEffect => Scene.FindAll<CameraEffect>(includeInactive: true);

    private static GameQualityManager? GQM => Scene.Find<GameQualityManager>();

    private static DisplayState Display => App.Current.Display;

    /// <summary>
    /// Level 0 renders at 0.6 of full size, level 1 at 0.8, and any other at full size, including
    /// the 2 used when nothing is stored.
    /// </summary>
    public float GetScaleFloat() => CurrentSC switch
    {
        0 => 0.6f,
        1 => 0.8f,
        _ => 1,
    };

    public void ChangeScreenScale(int level)
    {
        // CurrentSC has to be set before the next line, because GetScaleFloat reads it.
        ScreenScale.Choose(CurrentSC = level);
        Display.RenderScale = GetScaleFloat();
        Store(AllOptionsKey.ScreenScale, level);
    }

    public void ChangeGameQuality(int level)
    {
        // The level reaches CurrentQuality and the display before the manager refreshes, so the
        // refresh finds the new value. A scene without a manager skips that step.
        GraphicButtons.Choose(Display.Quality = CurrentQuality = level);
        GQM?.Refresh();
        Store(AllOptionsKey.Quality, level);
    }

    public void OnChangePostEffect(int level)
    {
        // The level is recorded before the effects reload their settings, which take no argument.
        PostEffectButtons.Choose(CurrentPE = level);
        PostEffect.ForEach(effect => effect.LoadSetting());
        Store(AllOptionsKey.PostEffect, level);
    }

    public void OnChangeEffect(int level)
    {
        EffectButtons.Choose(CurrentEffect = level);
        Store(AllOptionsKey.Effect, level);
    }

    public void OnChangeVSync(bool on) => Store(AllOptionsKey.VSync, Display.VerticalSync = CurrentVSC = on);

    private void LoadGraphics()
    {
        Display.FrameRateLimit = FrameRate;
        ChangeScreenScale(Preferences.GetInt(AllOptionsKey.ScreenScale, 2));
        ChangeGameQuality(Preferences.GetInt(AllOptionsKey.Quality, 1));
        OnChangePostEffect(Preferences.GetInt(AllOptionsKey.PostEffect));
        OnChangeEffect(Preferences.GetInt(AllOptionsKey.Effect, 1));
        OnChangeVSync(Restore(VSyncToggle, AllOptionsKey.VSync, false));
    }
}
