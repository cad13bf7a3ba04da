namespace Skirmline.Engine;

/// <summary>Something coloured that is drawn in a widget's rectangle.</summary>
public abstract class Graphic : WidgetPart
{
    private Color target = Color.White;
    private Color fadeFrom;
    private float fadeStart;
    private float fadeEnd;

    /// <summary>Setting it ends a cross-fade.</summary>
    public Color Color
    {
        get => fadeEnd > 0 ? fadeFrom.LerpTo(target, Maths.InverseLerp(fadeStart, fadeEnd, Clock.RealTime)) : target;
        set => (target, fadeEnd) = (value, 0);
    }

    /// <summary>Moves <see cref="Color"/> to another colour over real time.</summary>
    public void CrossFade(Color to, float seconds)
    {
        if (to != target)
        {
            (fadeFrom, target, fadeStart) = (Color, to, Clock.RealTime);
            fadeEnd = fadeStart + seconds > fadeStart ? fadeStart + seconds : 0;
        }
    }
}
