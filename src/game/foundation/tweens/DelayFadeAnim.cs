namespace Skirmline.Game;

/// <summary>Fades a list's entry in when it is enabled, a moment after the entry before it.</summary>
public sealed class DelayFadeAnim : Tween
{
    private const float SecondsPerEntry = 0.1f;

    /// <summary>The entry's place in its list.</summary>
    public int DelayID { get; set; }

    public float FadeSpeed { get; set; } = 2;

    public WidgetGroup Alpha { get; set; } = null!;

    /// <summary>Nothing plays while this is switched off.</summary>
    public Node? Root { get; set; }

    public void PlayAnim()
    {
        if ((Root ?? Node).IsSetActive)
        {
            Run(FadeIn());
        }
    }

    protected override void OnEnable() => PlayAnim();

    private IEnumerator<Wait> FadeIn()
    {
        Alpha.Opacity = 0;
        yield return Wait.Seconds(DelayID * SecondsPerEntry);
        for (var steps = Progress(FadeSpeed, d => Alpha.Opacity = d); steps.MoveNext();)
        {
            yield return steps.Current;
        }
    }
}
