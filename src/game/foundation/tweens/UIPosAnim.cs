/*
 * Moves a widget's AnchorOffset from StartPos to EndPos along TransitionCurve, started by OnEnable
 * or only by Play depending on m_Type, while Tween does the stepping and restarting.
 */
namespace Skirmline.Game;

/// <summary>Slides a widget between two anchored positions.</summary>
public sealed class UIPosAnim : Tween
{
    public UIPositionType m_Type { get; set; }

    public Vector2 StartPos { get; set; }

    public Vector2 EndPos { get; set; }

    /// <summary>
    /// Progress per second, not distance: at 5 a slide takes about 0.2 seconds however far apart
    /// the positions are.
    /// </summary>
    public float Speed { get; set; } = 5;

    public Curve TransitionCurve { get; set; } = Curve.EaseOut;

    /// <summary>The widget to move, if not this node's own.</summary>
    public Widget? m_Rect { get; set; }

    public void Play() => Run(Slide(m_Rect ?? Widget));

    protected override void OnEnable()
    {
        if (m_Type != UIPositionType.ResetPosition)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private IEnumerator<Wait> Slide(Widget widget)
    {
        var steps = Progress(
            Speed, d => widget.AnchorOffset = StartPos.LerpTo(EndPos, TransitionCurve.Evaluate(d)));
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        // Reached only by a slide that runs to its end; one stopped midway leaves the widget where
        // it was.
        if (m_Type == UIPositionType.ResetPosition)
        {
            widget.AnchorOffset = StartPos;
        }
    }
}
