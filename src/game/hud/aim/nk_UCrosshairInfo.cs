namespace Skirmline.Game;

/// <summary>One style of the crosshair. Sizes are in canvas units.</summary>
public sealed class nk_UCrosshairInfo : Component
{
    /// <summary>A static style is never resized, faded or kicked.</summary>
    public bool isStatic { get; set; }

    public float NormalScaleAmount { get; set; }

    public float OnFireScaleAmount { get; set; }

    public float OnAimScaleAmount { get; set; }

    public Graphic[] m_Graphics { get; set; } = null!;

    public Color[] defaultsColors { get; set; } = null!;

    public void SetColor(Color color, float time)
    {
        foreach (var graphic in m_Graphics)
        {
            graphic.CrossFade(color, time);
        }
    }

    public void SetDefaultColors(float time)
    {
        for (var i = 0; i < m_Graphics.Length; i++)
        {
            m_Graphics[i].CrossFade(defaultsColors[i], time);
        }
    }
}
