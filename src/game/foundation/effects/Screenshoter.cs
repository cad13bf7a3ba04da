/*
 * Asks the display for a screenshot when left Control goes down.
 */
namespace Skirmline.Game;

public sealed class Screenshoter : Component
{
    protected override void Tick()
    {
        if (Input.WentDown(Key.LeftControl))
        {
            App.Current.Display.RequestScreenshot();
        }
    }
}
