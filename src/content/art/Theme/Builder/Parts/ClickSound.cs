namespace Skirmline.Art;

/// <summary>Lets an app's controls click, even one that ends its scene; keys pressed in play stay silent.</summary>
internal static class ClickSound
{
    private static readonly PerApp<AudioSource?> Speaker = new();

    public static void Install() => WidgetSystem.Current.ControlClicked = Play;

    private static void Play(Control control)
    {
        if (App.Current.Input.MouseCaptured)
        {
            return;
        }

        if (Speaker.Value == null)
        {
            Speaker.Value = new Node("Click sound").Add<AudioSource>();
            Speaker.Value.Node.KeepAcrossScenes();
        }

        Speaker.Value.PlayOneShot(InterfaceSounds.Click);
    }
}
