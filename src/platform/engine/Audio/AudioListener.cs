namespace Skirmline.Engine;

/// <summary>The ears. Of several that run, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => AudioMixer.Current.Listeners.Add(this);

    protected override void OnDisable() => AudioMixer.Current.Listeners.Remove(this);
}
