namespace Skirmline.Art;

/// <summary>Gives controls their sounds, which outlive a change of scene. Keys pressed in play are silent.</summary>
internal static class ClickSound
{
    private static readonly PerApp<AudioSource?> Speaker = new();

    public static void Install()
    {
        WidgetSystem.Current.ControlClicked = _ => Play(InterfaceSounds.Click);
        WidgetSystem.Current.ControlHovered = _ => Play(InterfaceSounds.Hover);
    }

    private static void Play(SoundClip clip)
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

        Speaker.Value.PlayOver(clip);
    }
}
