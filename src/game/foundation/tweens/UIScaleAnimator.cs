/*
 * Scales a node along ScaleCurve between two scales, started by OnEnable or only by Play depending
 * on m_Type, with Tween stepping the run.
 */
namespace Skirmline.Game;

public sealed class UIScaleAnimator : Tween
{
    public ScaleAnimType m_Type { get; set; }

    public Curve ScaleCurve { get; set; } = Curve.EaseOut;

    public float Speed { get; set; } = 5;

    public (Vector3 From, Vector3 To) m_CustomScale { get; set; } = (Vector3.Zero, Vector3.One);

    /// <summary>The widget to scale, if not this node's own.</summary>
    public Widget? m_Rect { get; set; }

    public void Play()
    {
        var node = m_Rect?.Node ?? Node;
        // Node, scales and Speed are fixed here for the whole run, while ScaleCurve is read at
        // each step.
        var (from, to) = m_Type == ScaleAnimType.Custom ? m_CustomScale : (Vector3.Zero, Vector3.One);
        Run(Progress(Speed, d => node.LocalScale = from.LerpTo(to, ScaleCurve.Evaluate(d))));
    }

    protected override void OnEnable()
    {
        if (m_Type == ScaleAnimType.ZeroToOne)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
