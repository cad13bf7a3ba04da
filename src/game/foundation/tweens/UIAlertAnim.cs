namespace Skirmline.Game;

/// <summary>Pulses a graphic between white and a colour, without end.</summary>
public sealed class UIAlertAnim : Tween
{
    private float waitSeconds;

    public bool PlayOnStart { get; set; }

    /// <summary>Seconds for each way. The waits between the turns keep the value that it had at creation.</summary>
    public float Duration { get; set; }

    public Color TargetColor { get; set; } = Color.Red;

    public Graphic m_Graphic { get; set; } = null!;

    public void Play() => Run(Pulse());

    public void SetColor(Color color) => m_Graphic.CrossFade(color, Duration);

    protected override void OnCreate() => waitSeconds = Duration;

    protected override void OnEnable()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private IEnumerator<Wait> Pulse()
    {
        m_Graphic.Color = Color.White;
        while (true)
        {
            SetColor(TargetColor);
            yield return Wait.Seconds(waitSeconds);
            SetColor(Color.White);
            yield return Wait.Seconds(waitSeconds);
            yield return Wait.NextFrame;
        }
    }
}
