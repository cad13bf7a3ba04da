namespace Skirmline.Art;

/// <summary>
/// The drawing board of a place: what is seen goes into its models, what is felt into its survey, and all of it follows
/// one stack of positions.
/// </summary>
internal sealed partial class Site
{
    private const float BoundaryHeight = 40;
    private const float BoundaryThickness = 2;
    private const float Headroom = 2.4f;
    private Matrix4x4 frame = Matrix4x4.Identity;

    public Atmosphere Atmosphere { get; set; } = Atmosphere.Default;

    /// <summary>Whether snow lies on whatever is built.</summary>
    public bool IsSnowy { get; set; }

    /// <summary>The playing field: casts shadows and is darkened in its corners.</summary>
    public Model Body { get; } = new();

    /// <summary>Lamps and lit windows, shown at their own colour.</summary>
    public Model Glow { get; } = new();

    /// <summary>The skyline, which casts no shadow and stays off the minimap.</summary>
    public Model Far { get; } = new();

    /// <summary>Litter that only the highest quality shows.</summary>
    public Model Fine { get; } = new();

    public Survey Survey { get; } = new();

    /// <summary>Whether nothing that has been built so far hangs over the present position.</summary>
    public bool IsOutdoors => !Survey.Solids.Exists(solid => solid.Center.Y > frame.M42 + Headroom
        && solid.DistanceTo(frame.Translation with { Y = solid.Center.Y }) == 0);

    /// <summary>Until the scope is disposed, everything is turned and moved, within any outer scope.</summary>
    public Scope At(float x, float z, float yaw = 0, float y = 0)
    {
        var step = Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(0, yaw, 0))
            * Matrix4x4.CreateTranslation(x, y, z);
        var scope = new Scope(this, frame, [Body.At(step), Glow.At(step), Far.At(step), Fine.At(step)]);
        frame = step * frame;
        return scope;
    }

    /// <summary>A collider that stands on a point.</summary>
    public void Solid(Vector3 foot, Vector3 size) => Survey.Solids.Add(Standing(foot, size));

    public void Solid(float width, float height, float depth) => Solid(default, new Vector3(width, height, depth));

    /// <summary>An eight-sided collider.</summary>
    public void RoundSolid(float radius, float height)
    {
        for (var yaw = 0; yaw < 180; yaw += 45)
        {
            Survey.Solids.Add(Standing(default, new Vector3(radius * 1.9f, height, radius * 0.79f), yaw));
        }
    }

    public void Lamp(Vector3 position, Color color, float intensity, float range) =>
        Survey.Lamps.Add((Vector3.Transform(position, frame), color, intensity, range));

    public void Breakable(BreakableDesign design, float x, float z, float yaw = 0) =>
        Survey.Breakables.Add((Placed(new Vector3(x, 0, z), design.Size, new Vector3(0, yaw, 0)), design));

    /// <summary>Closes a rectangle around the origin with unseen walls, and gives it a floor.</summary>
    public void Enclose(float width, float depth)
    {
        const float Both = BoundaryThickness * 2;
        Solid(new Vector3(0, -2, 0), new Vector3(width + Both, 2, depth + Both));
        for (var side = -1; side <= 1; side += 2)
        {
            var reach = new Vector3(width + BoundaryThickness, 0, depth + BoundaryThickness) * side / 2;
            Survey.Limits.Add(
                Standing(reach with { Z = 0 }, new Vector3(BoundaryThickness, BoundaryHeight, depth + Both)));
            Survey.Limits.Add(
                Standing(reach with { X = 0 }, new Vector3(width + Both, BoundaryHeight, BoundaryThickness)));
        }
    }

    private Volume Standing(Vector3 foot, Vector3 size, float yaw = 0) =>
        Placed(foot + (Vector3.Up * size.Y / 2), size, new Vector3(0, yaw, 0));

    private Volume Placed(Vector3 center, Vector3 size, Vector3 euler) => new(
        Vector3.Transform(center, frame),
        Quaternion.CreateFromRotationMatrix(frame) * Quaternion.FromEuler(euler),
        size);

    public readonly struct Scope(Site site, Matrix4x4 outer, Model.Scope[] models) : IDisposable
    {
        public void Dispose()
        {
            site.frame = outer;
            Array.ForEach(models, scope => scope.Dispose());
        }
    }
}
