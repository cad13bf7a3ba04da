namespace Skirmline.Engine;

/// <summary>Two-bone inverse kinematics. The joint keeps bending to the side to which the clips bend it.</summary>
public sealed class LimbReach(Node upper, Node lower, Node end)
{
    /// <summary>Keyed on the animator's node: the <see cref="Influence"/> of its left hand.</summary>
    public static readonly ClipProperty LeftHandInfluence = ClipProperty.Of<Animator>(
        animator => animator.LeftHand?.Influence ?? 0, (animator, value) => animator.LeftHand?.Influence = value);

    private const float Slack = 0.999f;

    private Vector3 goalPosition;
    private Quaternion goalRotation;
    private float goalWeight;

    /// <summary>Multiplies the weight of every goal, so that a clip which needs the limb can take it back.</summary>
    public float Influence { get; set; } = 1;

    /// <summary>Where the middle joint of a limb lies when its end is at, or as near as it gets to, a goal.</summary>
    public static Vector3 Joint(Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 bendToward)
    {
        // A limb whose bones have collapsed cannot bend: its joint stays at its root.
        var farthest = (upperLength + lowerLength) * Slack;
        var nearest = MathF.Min(MathF.Abs(upperLength - lowerLength) + (1 - Slack), farthest);
        if (farthest <= 0)
        {
            return root;
        }

        var distance = Math.Clamp(Vector3.Distance(root, goal), nearest, farthest);
        var along =
            ((upperLength * upperLength) - (lowerLength * lowerLength) + (distance * distance)) / (2 * distance);
        var aside = MathF.Sqrt(MathF.Max((upperLength * upperLength) - (along * along), 0));
        var direction = (goal - root).Normalized;
        return root + (direction * along) + (bendToward.OnPlane(direction).Normalized * aside);
    }

    /// <summary>Gives the end a world pose to take in this frame; at weight 0 the clips keep it.</summary>
    public void SetGoal(Vector3 position, Quaternion rotation, float weight = 1) =>
        (goalPosition, goalRotation, goalWeight) = (position, rotation, weight);

    internal void Solve()
    {
        var weight = goalWeight * Influence;
        goalWeight = 0;
        if (weight <= 0)
        {
            return;
        }

        var (root, middle, tip) = (upper.Position, lower.Position, end.Position);
        var (upperLength, lowerLength) = (Vector3.Distance(root, middle), Vector3.Distance(middle, tip));
        var goal = root.MoveTowards(tip.LerpTo(goalPosition, weight), upperLength + lowerLength);
        var rotation = end.Rotation.LerpTo(goalRotation, weight);
        var bend = (middle - root).OnPlane(tip - root);
        var joint = Joint(root, goal, upperLength, lowerLength, bend);
        upper.Rotation = Quaternion.Between(middle - root, joint - root) * upper.Rotation;
        lower.Rotation = Quaternion.Between(end.Position - lower.Position, goal - lower.Position) * lower.Rotation;
        end.Rotation = rotation;
    }
}
