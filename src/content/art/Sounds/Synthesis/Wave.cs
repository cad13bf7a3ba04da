/*
 * Selects the waveform of a tone, as Throat does for Mix.Sweep.
 */
namespace Skirmline.Art;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}
