namespace Skirmline.Engine;

/// <summary>Moves all particles of an app; the window draws <see cref="Emitters"/> after each step.</summary>
public sealed class ParticleField : AppSystem
{
    public static ParticleField Current => App.Current.System<ParticleField>();

    public Roster<ParticleEmitter> Emitters { get; } = new();

    /// <summary>Apart from the app's dice, so that effects never change how a match goes.</summary>
    internal RandomSource Random { get; } = new(1);

    public override void AfterLateUpdate()
    {
        foreach (var emitter in Emitters)
        {
            emitter.Advance(Clock.Delta, Random);
        }
    }
}
