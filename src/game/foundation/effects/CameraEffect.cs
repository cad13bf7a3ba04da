/*
 * Reads the player's post-effect level each time LoadSetting is called: 2 turns on colour grading
 * alone, 3 adds motion blur and bloom, and other values turn all three off.
 */
namespace Skirmline.Game;

/// <summary>Switches a camera's effects by the player's post-effect level.</summary>
public sealed class CameraEffect : Component
{
    private const int GradingOnly = 2;
    private const int Everything = 3;

    public ColorGrading ColorCorrect { get; set; } = null!;

    public MotionBlur MotionBlur { get; set; } = null!;

    public Bloom Bloom { get; set; } = null!;

    public void LoadSetting()
    {
        var level = AllOptions.Instance.CurrentPE;
        ColorCorrect.Enabled = level is GradingOnly or Everything;
        MotionBlur.Enabled = Bloom.Enabled = level == Everything;
    }
}
