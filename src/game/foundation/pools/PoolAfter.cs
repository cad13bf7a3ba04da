namespace Skirmline.Game;

/// <summary>Hands its effect back to the effect pool some time after it appeared.</summary>
public sealed class PoolAfter : Component
{
    private float due;

    public float seconds { get; set; }

    protected override void OnEnable() => due = Clock.Time + seconds;

    protected override void Tick()
    {
        if (Clock.Time >= due)
        {
            EffectPool.Despawn(Node);
        }
    }
}
