namespace Skirmline.Art;

/// <summary>
/// The drawing board of a place: what is seen goes into its models, what is felt into its lists, and all of it follows
/// one stack of positions.
/// </summary>
internal sealed partial class Site
{
    private const float BoundaryHeight = 40;
    private const float BoundaryThickness = 2;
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

    public List<Volume> Solids { get; } = [];

    public List<Volume> Limits { get; } = [];

    public List<(Volume Face, bool IsVault, float Rise, float Across)> Crossings { get; } = [];

    public List<(Volume Place, BreakableDesign Design)> Breakables { get; } = [];

    public List<(Vector3 Position, Color Color, float Intensity, float Range)> Lamps { get; } = [];

    /// <summary>Until the scope is disposed, everything is turned and moved, within any outer scope.</summary>
    public Scope At(float x, float z, float yaw = 0, float y = 0)
    {
        var step = Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(0, yaw, 0))
            * Matrix4x4.CreateTranslation(x, y, z);
        var scope = new Scope(this, frame, [Body.At(step), Glow.At(step), Far.At(step), Fine.At(step)]);
        frame = step * frame;
        return scope;
    }

    /// <summary>Builds a row along X, centred on the origin.</summary>
    public void Row(int count, float spacing, Action<int> build)
    {
        for (var i = 0; i < count; i++)
        {
            using var _ = At((i - ((count - 1) / 2f)) * spacing, 0);
            build(i);
        }
    }

    /// <summary>Builds twice: as given, and turned half round.</summary>
    public void BothWays(Action build)
    {
        build();
        using var _ = At(0, 0, 180);
        build();
    }

    /// <summary>Visits the sides of a rectangle (−Z, −X, +Z, +X), each lying along X with its outside at −Z.</summary>
    public void Sides(float width, float depth, Action<int, float> build)
    {
        for (var side = 0; side < 4; side++)
        {
            using var turn = At(0, 0, side * 90);
            using var edge = At(0, (side % 2 == 0 ? depth : width) / -2);
            build(side, side % 2 == 0 ? width : depth);
        }
    }

    /// <summary>Builds at uneven places in a ring around the origin, each turned its own way.</summary>
    public void Scatter(int count, float inner, float outer, Action build)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = float.SinCosPi(2 * (i + Chance(i + count)) / count);
            var distance = Maths.Lerp(inner, outer, Chance(i + (count * 2)));
            using var _ = At(sin * distance, cos * distance, Chance(i + (count * 3)) * 360);
            build();
        }
    }

    /// <summary>A repeatable value from 0 to 1 that belongs to the present position.</summary>
    public float Chance(int draw = 0)
    {
        var bits = (uint)((int)(frame.M41 * 37) + ((int)(frame.M42 * 37) * 1013) + ((int)(frame.M43 * 37) * 7919));
        bits = (bits + ((uint)draw * 104729)) * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        return ((bits ^ (bits >> 13)) & 0xFFFF) / 65536f;
    }

    public float Between(float least, float most, int draw = 0) => Maths.Lerp(least, most, Chance(draw));

    public T Pick<T>(T[] choices, int draw = 0) => choices[(int)(Chance(draw) * choices.Length)];

    /// <summary>A collider that stands on a point.</summary>
    public void Solid(Vector3 foot, Vector3 size) => Solids.Add(Standing(foot, size));

    public void Solid(float width, float height, float depth) => Solid(default, new Vector3(width, height, depth));

    /// <summary>An eight-sided collider.</summary>
    public void RoundSolid(float radius, float height)
    {
        for (var yaw = 0; yaw < 180; yaw += 45)
        {
            Solids.Add(Standing(default, new Vector3(radius * 1.9f, height, radius * 0.79f), yaw));
        }
    }

    public void Lamp(Vector3 position, Color color, float intensity, float range) =>
        Lamps.Add((Vector3.Transform(position, frame), color, intensity, range));

    public void Breakable(BreakableDesign design, float x, float z, float yaw = 0) =>
        Breakables.Add((Placed(new Vector3(x, 0, z), design.Size, new Vector3(0, yaw, 0)), design));

    /// <summary>Closes a rectangle around the origin with unseen walls, and gives it a floor.</summary>
    public void Enclose(float width, float depth)
    {
        const float Both = BoundaryThickness * 2;
        Solid(new Vector3(0, -2, 0), new Vector3(width + Both, 2, depth + Both));
        for (var side = -1; side <= 1; side += 2)
        {
            var reach = new Vector3(width + BoundaryThickness, 0, depth + BoundaryThickness) * side / 2;
            Limits.Add(Standing(reach with { Z = 0 }, new Vector3(BoundaryThickness, BoundaryHeight, depth + Both)));
            Limits.Add(Standing(reach with { X = 0 }, new Vector3(width + Both, BoundaryHeight, BoundaryThickness)));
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
