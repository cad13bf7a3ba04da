/*
 * Makes one clip that brings the injector to the left forearm, stabs, and lowers it without
 * returning to rest.
 */
namespace Skirmline.Art;

/// <summary>"Heal" drives the injector into the left forearm.</summary>
public sealed class HealHandling : Handling
{
    /// <summary>
    /// Raised in the pose where the stab lands, at 0.35 * 1.3 = 0.455 s, together with the sound.
    /// </summary>
    public const string InjectedEvent = "Injected";

    public override Vector3 RestEuler => new(0, -25, -10);

    protected override IEnumerable<Clip> Moves(WeaponDesign design)
    {
        var (arm, fist) = (new Vector3(-70, 45, 120), new Vector3(-25, 42, -70));
        var stabbed = new Vector3(-190, 72, 45);
        return
        [
            new Choreography(design, "Heal", 1.3f)
                .At(0.25f).Weapon(new(-120, 125, 10), new(0, 0, -12)).Left(Vector3.Zero, arm, fist)
                .At(0.35f, Ease.In).Weapon(stabbed, new(0, 0, -12)).Cue(WeaponCue.Injection).Event(InjectedEvent)
                .At(0.65f).Weapon(stabbed + new Vector3(-2, -6, 0), new(0, 0, -10))
                .At(1).LeftHome().Weapon(Lowered, LoweredEuler),
        ];
    }
}
