namespace Skirmline.Sandbox;

/// <summary>A rifle whose bolt is worked after every shot but the last, and after a reload from empty.</summary>
public sealed class SniperShooter : GenericShooter
{
    public Clip boltAnim = null!;
    public SoundClip boltSound = null!;

    public override void fire() => ShootAndCycle(boltAnim, boltSound);

    protected override IEnumerator<Wait> Load() =>
        currentammo > 0 ? ChangeMagazine(reloadAnim, reloadSound) : ThenWorkBolt(base.Load());

    private IEnumerator<Wait> ThenWorkBolt(IEnumerator<Wait> steps)
    {
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        yield return Cycle(boltAnim, boltSound);
    }
}
