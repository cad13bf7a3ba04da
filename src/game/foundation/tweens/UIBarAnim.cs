namespace Skirmline.Game;

/// <summary>Runs a bar from one value to another: a filled image, or a slider when one is given.</summary>
public sealed class UIBarAnim : Tween
{
    public float Duration { get; set; } = 2;

    public Image? m_Bar { get; set; }

    public Slider? m_Slider { get; set; }

    public void PlayAnim(float TargetScore, float StartValue) => Run(Fill(StartValue, TargetScore));

    public void SetBar(float Value)
    {
        m_Bar?.FillAmount = Value;
        m_Slider?.Value = Value;
    }

    private IEnumerator<Wait> Fill(float from, float to)
    {
        for (var timer = 0f; timer < Duration; timer += Clock.Delta)
        {
            SetBar(Maths.Lerp(from, to, timer / Duration));
            yield return Wait.NextFrame;
        }

        SetBar(to);
    }
}
