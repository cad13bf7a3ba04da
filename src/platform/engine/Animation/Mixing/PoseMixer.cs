namespace Skirmline.Engine;

/// <summary>Blends clips, layer on layer, and writes the result to the nodes below one root.</summary>
internal sealed class PoseMixer(Node root)
{
    private readonly List<Channel> channels = [];
    private readonly List<Channel> inLayer = [];
    private readonly Dictionary<(string Node, ClipProperty Property), Channel?> byTarget = [];
    private readonly Dictionary<Clip, Channel?[]> byClip = [];

    /// <summary>
    /// Finds a clip's nodes and notes the rest value of those that are new; missing nodes are skipped.
    /// </summary>
    public Channel?[] Bind(Clip clip)
    {
        if (!byClip.TryGetValue(clip, out var bound))
        {
            byClip[clip] = bound = Array.ConvertAll(clip.Tracks, ChannelOf);
        }

        return bound;
    }

    /// <summary>Adds a clip to the open layer.</summary>
    public void Add(Clip clip, float time, float weight, IReadOnlySet<string>? mask = null)
    {
        var bound = Bind(clip);
        for (var i = 0; weight > 0 && i < bound.Length; i++)
        {
            var track = clip.Tracks[i];
            if (bound[i] is not { } channel || mask?.Contains(track.Node) == false)
            {
                continue;
            }

            var value = track.Sample(time);
            value = track.FromRest ? track.Property.Offset(channel.Rest, value) : value;
            if (channel.Weight == 0)
            {
                inLayer.Add(channel);
                channel.Sum = default;
            }

            var isOpposite = track.Property == ClipProperty.Rotation && Vector4.Dot(channel.Sum, value) < 0;
            channel.Sum += value * (isOpposite ? -weight : weight);
            channel.Weight += weight;
        }
    }

    /// <summary>
    /// Lays what was added over the layers before it; where weights fall short of 1, those show through.
    /// </summary>
    public void CloseLayer(float layerWeight = 1, bool additive = false)
    {
        foreach (var channel in inLayer)
        {
            var property = channel.Property;
            var value =
                property == ClipProperty.Rotation ? Vector4.Normalize(channel.Sum) : channel.Sum / channel.Weight;
            var below = channel.IsDriven ? channel.Value : channel.Rest;
            var share = MathF.Min(channel.Weight, 1) * layerWeight;
            value = additive ? property.Offset(below, value) : value;
            channel.Value = share >= 1 ? value : property.Blend(below, value, share);
            (channel.IsDriven, channel.Weight) = (true, 0);
        }

        inLayer.Clear();
    }

    /// <summary>
    /// Writes the mix. A value that nothing drives any more goes back to rest once, and is then left alone.
    /// </summary>
    public void Apply()
    {
        for (var i = 0; i < channels.Count; i++)
        {
            var channel = channels[i];
            if ((channel.IsDriven || channel.WasDriven) && !channel.Node.IsDestroyed)
            {
                channel.Property.Write(channel.Node, channel.IsDriven ? channel.Value : channel.Rest);
            }

            (channel.WasDriven, channel.IsDriven) = (channel.IsDriven, false);
        }
    }

    /// <summary>Lets the values that a clip wrote stay when it stops driving them.</summary>
    public void Leave(Clip clip)
    {
        foreach (var channel in Bind(clip))
        {
            channel?.WasDriven = false;
        }
    }

    private Channel? ChannelOf(Track track)
    {
        if (!byTarget.TryGetValue((track.Node, track.Property), out var channel))
        {
            if ((track.Node.Length == 0 ? root : root.Find(track.Node)) is { } node)
            {
                channels.Add(channel = new Channel(node, track.Property));
            }

            byTarget[(track.Node, track.Property)] = channel;
        }

        return channel;
    }
}
