/*
 * Moves and turns a node by smooth noise around the local pose stored in OnCreate. Each tick
 * advances two clocks, one for position and one for rotation, and Drift samples noise for three
 * axes at each. The result is applied to the stored pose, not the current one, so offsets do not
 * pile up and outside changes to the pose are overwritten.
 */
namespace Skirmline.Game;

/// <summary>Lets a node drift smoothly about the pose in which it was made.</summary>
public sealed class nk_RandomRotation : Component
{
    private readonly Vector2[] noiseVectors = new Vector2[6];
    private float timePosition;
    private float timeRotation;
    private Vector3 initialPosition;
    private Quaternion initialRotation;

    public float positionFrequency { get; set; } = 0.2f;

    public float rotationFrequency { get; set; } = 0.2f;

    public float positionAmount { get; set; } = 1;

    /// <summary>In degrees.</summary>
    public float rotationAmount { get; set; } = 30;

    public Vector3 positionComponents { get; set; } = Vector3.One;

    public Vector3 rotationComponents { get; set; } = new(1, 1, 0);

    public int positionOctave { get; set; } = 3;

    public int rotationOctave { get; set; } = 3;

    protected override void OnCreate()
    {
        (timePosition, timeRotation) = (Dice.Value * 10, Dice.Value * 10);
        // Unit vectors in random directions: 0 to 2 steer position, 3 to 5 rotation, so each axis
        // walks its own line through the noise.
        for (var i = 0; i < noiseVectors.Length; i++)
        {
            (noiseVectors[i].Y, noiseVectors[i].X) = MathF.SinCos(Dice.Value * MathF.Tau);
        }

        (initialPosition, initialRotation) = (Node.LocalPosition, Node.LocalRotation);
    }

    protected override void Tick()
    {
        timePosition += Clock.Delta * positionFrequency;
        timeRotation += Clock.Delta * rotationFrequency;
        // An amount of 0 leaves the position as it stands; it does not return the node to its
        // initial place.
        if (positionAmount != 0)
        {
            var offset = Drift(noiseVectors.AsSpan(0, 3), timePosition, positionOctave) * positionComponents;
            Node.LocalPosition = initialPosition + (offset * positionAmount * 2);
        }

        if (rotationAmount != 0)
        {
            var angles = Drift(noiseVectors.AsSpan(3, 3), timeRotation, rotationOctave) * rotationComponents;
            Node.LocalRotation = Quaternion.FromEuler(angles * rotationAmount * 2) * initialRotation;
        }
    }

    private static Vector3 Drift(ReadOnlySpan<Vector2> axes, float time, int octaves) =>
        new(Fractal(axes[0] * time, octaves), Fractal(axes[1] * time, octaves), Fractal(axes[2] * time, octaves));

    /// <summary>
    /// Each octave doubles the frequency and halves the weight: 3 octaves sample at 1, 2 and 4
    /// times the point with weights 1, 1/2 and 1/4. Subtracting 0.5 shifts each sample before it is
    /// weighted.
    /// </summary>
    private static float Fractal(Vector2 point, int octaves) =>
        octaves <= 0 ? 0 : Noise.Perlin(point.X, point.Y) - 0.5f + (Fractal(point * 2, octaves - 1) / 2);
}
