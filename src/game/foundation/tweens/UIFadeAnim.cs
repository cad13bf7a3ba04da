namespace Skirmline.Game;

/// <summary>Fades a group of widgets in or out.</summary>
public sealed class UIFadeAnim : Tween
{
    /// <summary>Opacity per second.</summary>
    public float FadeSpeed { get; set; } = 2;

    public WidgetGroup Alpha { get; set; } = null!;

    /// <param name="LoadLevel">Load the main menu once the group is opaque.</param>
    public void PlayFadeIn(bool LoadLevel) => Run(Fade(FadeOut: false, 1, LoadLevel));

    /// <param name="DelayTime">The opacity to start from.</param>
    public void PlayFadeOut(float DelayTime) => Run(Fade(FadeOut: true, DelayTime, load: false));

    public void Reset()
    {
        Stop();
        SetAlpha(0);
    }

    public void SetAlpha(float Amount) => Alpha.Opacity = Amount;

    public IEnumerator<Wait> Fade(bool FadeOut, float t_time, bool load)
    {
        var goal = FadeOut ? 0 : 1;
        SetAlpha(FadeOut ? t_time : 0);
        while (Alpha.Opacity != goal)
        {
            SetAlpha(Maths.MoveTowards(Alpha.Opacity, goal, Clock.Delta * FadeSpeed));
            yield return Wait.NextFrame;
        }

        if (load && !FadeOut)
        {
            nk_UtilityHelper.LoadLevel(SceneNames.MainMenu);
        }
    }
}
