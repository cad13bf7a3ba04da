/*
 * On the owner's client, OnUpdate calls ShowHealth each frame to redraw the bars, texts and
 * overlays from health. Hits and flashes only add to m_alpha and m_Flashalpha, and ShowHealth
 * fades both towards zero.
 */
namespace Skirmline.Game;

// The local soldier's bars and overlays.
public sealed partial class nk_PlayerDamageManager
{
    private const float CriticalHealth = 15;
    private const float ColorEasing = 8;

    private Color CurColor = Color.Black;
    private float m_alpha;
    private float m_Flashalpha;
    /// <summary>
    /// Armour is never shown below 0, so -1 makes the first frame write the texts.
    /// </summary>
    private (int Health, int Armor) shown = (-1, -1);

    public Color HealthyColor { get; set; } = Color.Green;

    public Color LowHealtColor { get; set; } = new(0.9f, 0, 0);

    public float m_FadeSpeed { get; set; } = 3;

    /// <summary>Opacity of an overlay for each point of damage or flash.</summary>
    public float m_UIIntensity { get; set; } = 0.2f;

    public AudioSource FlashSound { get; set; } = null!;

    public void FlashBang(int amount)
    {
        m_Flashalpha += m_UIIntensity * amount;
        FlashSound.Volume = Maths.Clamp01(m_Flashalpha);
        FlashSound.Play();
    }

    /// <summary>
    /// Needs the starting health, armour included: with 100 and 50, the bars span 0 to 100 and 100
    /// to 150, so one value can drive both.
    /// </summary>
    private void SetUpBars()
    {
        (UI.HealthBar.Min, UI.HealthBar.Max) = (0, maxhealth);
        (UI.ArmorBar.Min, UI.ArmorBar.Max) = (maxhealth, health);
    }

    private void ShowHealth()
    {
        var ui = UI;
        // At 60 frames a second and the default speed, each frame takes off a twentieth of what is
        // left.
        m_alpha = Maths.Lerp(m_alpha, 0, Clock.Delta * m_FadeSpeed);
        m_Flashalpha = Maths.Lerp(m_Flashalpha, 0, Clock.Delta * m_FadeSpeed);
        ui.BloodScreen.Opacity = Maths.Clamp01(m_alpha);
        ui.Flash.Opacity = FlashSound.Volume = Maths.Clamp01(m_Flashalpha);
        CurColor = CurColor.LerpTo(health > CriticalHealth ? HealthyColor : LowHealtColor, Clock.Delta * ColorEasing);
        ui.HealthBarImg.Color = CurColor;
        ui.HealthBar.Value = ui.ArmorBar.Value = health;

        // A health of 120 with a maximum of 100 splits into 100 and 20 of armour.
        var armor = Maths.RoundToInt(MathF.Max(health - maxhealth, 0));
        var now = (Maths.RoundToInt(MathF.Min(health, maxhealth)), armor);
        if (now != shown)
        {
            shown = now;
            ui.HealthText.Value = $"{shown.Health:000}/{maxhealth}";
            ui.ArmorText.Value = $"{shown.Armor:000}/{Armor}";
        }
    }
}
