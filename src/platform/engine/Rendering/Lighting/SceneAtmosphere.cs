namespace Skirmline.Engine;

/// <summary>Gives the scene its atmosphere; of several, the one enabled last holds.</summary>
public sealed class SceneAtmosphere(Atmosphere atmosphere) : Component
{
    public Atmosphere Atmosphere { get; } = atmosphere;

    protected override void OnEnable() => Stage.Current.Atmospheres.Add(this);

    protected override void OnDisable() => Stage.Current.Atmospheres.Remove(this);
}
