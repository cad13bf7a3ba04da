/*
 * Builds the plant clip, in which the left hand types a code on the raised bomb. The key presses
 * are laid out by a loop as shares of the clip and have to finish before the lowering at 0.9.
 */
namespace Skirmline.Art;

/// <summary>"Plant" raises the bomb, keys in its code and sets it down.</summary>
public sealed class BombHandling : Handling
{
    public const float PlantSeconds = 7;

    private const float KeyPitch = 19;

    private static readonly (int Column, int Row)[] Code =
        [(0, 0), (2, 1), (1, 0), (0, 2), (2, 0), (1, 1), (0, 1), (3, 2)];

    public override Vector3 RestEuler => new(24, 0, 0);

    protected override IEnumerable<Clip> Moves(WeaponDesign design)
    {
        var held = new Vector3(0, 50, 0);
        var plant = new Choreography(design, "Plant", PlantSeconds).Weapon(Lowered, LoweredEuler)
            .At(0.07f, Ease.Out).Weapon(held, default);
        for (var press = 0; press < Code.Length; press++)
        {
            // The last press begins at 0.14 + 7 * 0.095 = 0.805 and lets go at 0.845.
            var share = 0.14f + (press * 0.095f);
            // Rows count downwards, so (2, 1) becomes (38, -19, 0) from the hand's home.
            var key = new Vector3(Code[press].Column, -Code[press].Row, 0) * KeyPitch;
            plant.At(share).LeftHome(key + new Vector3(0, 0, -18))
                .At(share + 0.015f, Ease.In).LeftHome(key).Weapon(held + new Vector3(0, -1, 5), new(1, -1, 0))
                .Cue(WeaponCue.KeyPress)
                .At(share + 0.04f).LeftHome(key + new Vector3(0, 0, -22)).Weapon(held, default);
        }

        return [plant.At(0.9f).LeftHome(new(-70, -20, -20)).At(1).Weapon(new(0, -280, 120), new(50, 0, 0))];
    }
}
