namespace Skirmline.Game;

/// <summary>What a world marker looks like, and when it shows. Sizes are in canvas units.</summary>
public sealed class nk_HudInfo
{
    private const float Far = 50;

    private const float PulseRate = 0.5f;

    private bool tip;

    public string m_Text { get; set; } = "";

    public Node? m_Target { get; set; }

    public required Texture m_Icon { get; set; }

    public Color m_Color { get; set; } = Color.White;

    public Vector3 Offset { get; set; }

    public TypeHud m_TypeHud { get; set; } = TypeHud.Decreasing;

    /// <summary>The icon's largest side, and the distance from which its size no longer changes.</summary>
    public float m_MaxSize { get; set; } = 50;

    /// <summary>0 for no limit.</summary>
    public float HideOnCloseDistance { get; set; }

    /// <summary>0 for no limit.</summary>
    public float HideOnLargeDistance { get; set; }

    public bool ShowDistance { get; set; } = true;

    /// <summary>Hidden until a <see cref="nk_RayHelper"/> points at it.</summary>
    public bool ShowDynamically { get; set; }

    /// <summary>Fades out and in.</summary>
    public bool isPalpitin { get; set; } = true;

    public m_Arrow Arrow { get; } = new();

    public bool Hide { get; set; }

    public bool ShowsAt(float distance) =>
        !Hide && distance >= HideOnCloseDistance && (HideOnLargeDistance <= 0 || distance <= HideOnLargeDistance);

    /// <summary>The distance that the size and the on-screen label go by: beyond the largest size, fifty.</summary>
    public float Reach(float distance) => distance > m_MaxSize ? Far : distance;

    /// <param name="distance">From the local player.</param>
    /// <param name="fixedFactor">For a marker whose size does not depend on the distance.</param>
    public Vector2 IconSizeAt(float distance, float fixedFactor)
    {
        var reach = Reach(distance);
        var factor = m_TypeHud == TypeHud.None
            ? fixedFactor
            : ((Far + (m_TypeHud == TypeHud.Decreasing ? reach : -reach)) / (Far / 2) * 0.9f) + 0.1f;
        return Vector2.Min(new Vector2(m_Icon.Width, m_Icon.Height) * factor, new Vector2(m_MaxSize));
    }

    public void Palpating()
    {
        tip = m_Color.A >= 1 || (tip && m_Color.A > 0);
        m_Color = m_Color.WithAlpha(Maths.Clamp01(m_Color.A + ((tip ? -PulseRate : PulseRate) * Clock.Delta)));
    }

    /// <summary>Points the way at the screen's edge while the target is out of view.</summary>
    public sealed class m_Arrow
    {
        public bool ShowArrow { get; set; } = true;

        /// <summary>Drawn pointing right.</summary>
        public Texture? ArrowIcon { get; set; }

        public float ArrowSize { get; set; } = 30;
    }
}
