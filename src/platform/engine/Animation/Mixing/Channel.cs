namespace Skirmline.Engine;

/// <summary>One animated property of one node, with the running totals of a <see cref="PoseMixer"/>.</summary>
internal sealed class Channel(Node node, ClipProperty property)
{
    public Node Node { get; } = node;

    public ClipProperty Property { get; } = property;

    public Vector4 Rest { get; } = property.Read(node);

    public Vector4 Value { get; set; }

    public Vector4 Sum { get; set; }

    public float Weight { get; set; }

    public bool IsDriven { get; set; }

    public bool WasDriven { get; set; }
}
