namespace Skirmline.Engine;

/// <summary>
/// Writes a clip as key poses: <see cref="At"/> picks a moment and the calls after it set values there. Nodes are
/// named; the empty name is the player's own node. A value whose first key comes late starts from that key, or, after
/// <see cref="FromRest"/>, from rest.
/// </summary>
public sealed class ClipBuilder(string name, Wrap wrap)
{
    private readonly Dictionary<(string Node, ClipProperty Property, bool IsEuler), List<TrackKey>> keys = [];
    private readonly List<ClipEvent> events = [];
    private float time;
    private float length;
    private Ease ease;
    private bool fromRest;

    public static implicit operator Clip(ClipBuilder builder) => builder.Build();

    /// <summary>Makes the clip's positions, rotations and scales offsets from how the nodes were built.</summary>
    public ClipBuilder FromRest()
    {
        fromRest = true;
        return this;
    }

    /// <summary>Goes to a moment, in seconds; the latest one is the clip's length.</summary>
    public ClipBuilder At(float seconds, Ease arriving = Ease.Smooth)
    {
        (time, ease, length) = (seconds, arriving, MathF.Max(length, seconds));
        return this;
    }

    public ClipBuilder Move(string node, float x, float y, float z) => Move(node, new Vector3(x, y, z));

    public ClipBuilder Move(string node, Vector3 position) => Key(node, ClipProperty.Position, new(position, 0));

    /// <summary>Euler angles travel as numbers, so 0 to 720 is two whole turns.</summary>
    public ClipBuilder Turn(string node, float x, float y, float z) => Turn(node, new Vector3(x, y, z));

    public ClipBuilder Turn(string node, Vector3 euler) => Key(node, ClipProperty.Rotation, new(euler, 0), true);

    /// <summary>Travels the shortest way. Key one node's rotation either so or by angles throughout a clip.</summary>
    public ClipBuilder Turn(string node, Quaternion rotation) => Key(node, ClipProperty.Rotation, rotation.AsVector4());

    public ClipBuilder Pose(string node, Vector3 position, Vector3 euler) => Move(node, position).Turn(node, euler);

    public ClipBuilder Scale(string node, float scale) => Scale(node, new Vector3(scale));

    public ClipBuilder Scale(string node, Vector3 scale) => Key(node, ClipProperty.Scale, new(scale, 0));

    /// <summary>Activates or deactivates a node from this moment on.</summary>
    public ClipBuilder Show(string node, bool shown = true) => Key(node, ClipProperty.Activity, new(shown ? 1 : 0));

    public ClipBuilder Set(string node, ClipProperty property, float value) => Key(node, property, new(value));

    public ClipBuilder Set(string node, ClipProperty property, Color value) =>
        Key(node, property, new(value.R, value.G, value.B, value.A));

    /// <summary>
    /// Keys the latest value of everything keyed so far once more, so that it stands still until now.
    /// </summary>
    public ClipBuilder Hold()
    {
        foreach (var track in keys.Values)
        {
            Put(track, track[^1].Value);
        }

        return this;
    }

    /// <summary>Brings everything keyed so far back to its value at the start: closes a loop, ends a gesture.</summary>
    public ClipBuilder Return()
    {
        foreach (var track in keys.Values)
        {
            Put(track, track[0].Value);
        }

        return this;
    }

    public ClipBuilder Event(string eventName, int argument = 0)
    {
        events.Add(new ClipEvent(time, eventName, argument));
        return this;
    }

    public Clip Build()
    {
        var tracks = keys.Select(each =>
            new Track(each.Key.Node, each.Key.Property, [.. each.Value], each.Key.IsEuler, fromRest));
        return new Clip(name, length, wrap, [.. tracks], [.. events.OrderBy(each => each.Time)]);
    }

    private ClipBuilder Key(string node, ClipProperty property, Vector4 value, bool isEuler = false)
    {
        if (!keys.TryGetValue((node, property, isEuler), out var track))
        {
            keys[(node, property, isEuler)] = track = [];
            if (property == ClipProperty.Activity)
            {
                track.Add(new TrackKey(0, Vector4.One - value, Ease.Step));
            }
            else if (fromRest && property.IsPose)
            {
                track.Add(new TrackKey(0, isEuler ? default : property.Neutral, ease));
            }
        }

        Put(track, value);
        return this;
    }

    private void Put(List<TrackKey> track, Vector4 value)
    {
        track.RemoveAll(key => key.Time == time);
        track.Insert(track.FindLastIndex(key => key.Time < time) + 1, new TrackKey(time, value, ease));
    }
}
