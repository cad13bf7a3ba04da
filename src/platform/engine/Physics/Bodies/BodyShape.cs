namespace Skirmline.Engine;

/// <summary>The solid colliders of a rigid body and how its mass is spread, in its node's axes and in metres.</summary>
internal sealed class BodyShape
{
    /// <summary>Thinner shapes are padded to this inner radius, or they would sink out of sight.</summary>
    private const float Thinnest = 0.015f;

    public List<Collider> Colliders { get; } = [];

    /// <summary>One for each collider, about the centre of mass.</summary>
    public List<Volume> Volumes { get; } = [];

    public Vector3 CenterOfMass { get; private set; }

    /// <summary>That of the box around the volumes.</summary>
    public Vector3 InertiaPerKilogram { get; private set; }

    /// <summary>The radius of a sphere about the centre of mass that holds the whole body.</summary>
    public float OuterRadius { get; private set; }

    public BodyShape Measure(RigidBody body)
    {
        Colliders.Clear();
        Volumes.Clear();
        body.Node.GetAllInChildren(into: Colliders)
            .Retain(body, static (part, body) => part.IsRunning && !part.IsTrigger && part.Body == body);
        foreach (var collider in Colliders)
        {
            Volumes.Add(InAxesOf(body.Node, collider.Volume));
        }

        var extent = Volumes.Count > 0 ? Volumes[0].Bounds : Bounds.Around(default, Vector3.One);
        foreach (var volume in Volumes)
        {
            extent = extent.Including(volume.Bounds);
        }

        for (var i = 0; i < Volumes.Count; i++)
        {
            Volumes[i] = Volumes[i].Shifted(-extent.Center);
        }

        var squares = extent.Size * extent.Size;
        InertiaPerKilogram = (new Vector3(Vector3.Sum(squares)) - squares) / 12;
        (CenterOfMass, OuterRadius) = (extent.Center, extent.Size.Length() / 2);
        return this;
    }

    private static Volume InAxesOf(Node node, in Volume volume) =>
        volume.Grown(MathF.Max(Thinnest - volume.InnerRadius, 0)) with
        {
            Center = node.ToLocalDirection(volume.Center - node.Position),
            Rotation = node.Rotation.Inverted * volume.Rotation,
        };
}
