namespace Skirmline.Game;

/// <summary>A random kick to a node's rotation, which is not taken back.</summary>
public sealed class SimpleLerp
{
    public Node? target { get; set; }

    /// <summary>In degrees: X sideways, Y upwards, Z as a roll.</summary>
    public (Vector3 min, Vector3 max) intensity { get; set; }

    public float speed { get; set; } = 10;

    public bool isInterpolating { get; private set; }

    public IEnumerator<Wait> Lerp()
    {
        if (target == null)
        {
            yield break;
        }

        var (min, max) = intensity;
        var kick = new Vector3(-Dice.Range(min.Y, max.Y), -Dice.Range(min.X, max.X), Dice.Range(min.Z, max.Z));
        var start = target.LocalRotation;
        var end = start * Quaternion.FromEuler(kick);
        isInterpolating = true;
        for (var t = 0f; t < 1;)
        {
            t += Clock.Delta * speed;
            target.LocalRotation = start.LerpTo(end, t);
            yield return Wait.NextFrame;
        }

        isInterpolating = false;
    }
}
