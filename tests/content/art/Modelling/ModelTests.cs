/*
 * Checks the geometry that Model builds, and the pictures that Portrait draws of it. Solids are
 * tested by comparing their enclosed volume with one worked out by hand, scopes by the bounds of
 * the finished mesh, and portraits by single pixels.
 */
namespace Skirmline.Art.Tests;

public class ModelTests
{
    private static readonly Color Any = Color.Gray;
    /// <summary>
    /// A U-shaped outline: 3 by 2 less a notch of 1 by 1 leaves an area of 5, so a depth of 2 gives
    /// the volume 10 below.
    /// </summary>
    private static readonly (float, float)[] Trough = [(0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Volumes follow from the arguments. The cone's four sides make a square base of area 2, times
    /// height 3 over 3, is 2. The tube's square section is 8 less 2, over length 1, so 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<Model> Build, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Any, new(5, 0, 0), new(1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(Any, default, new(2), 0.1f), 7.885f),
        ["block from its far corner"] = (m => m.Block(Any, new(1, 2, 3), default), 6),
        ["tapered box"] = (m => m.Box(Any, default, new(1, 3, 1)).Taper(0, 0), 1),
        ["mirrored wedges"] = (m => m.Mirror(() => m.Wedge(Any, new(2, 0, 0), Vector3.One)), 1),
        ["concave profile"] = (m => m.Profile(Any, 2, 0, Trough), 10),
        ["concave slab wound the other way"] = (m => m.Slab(Any, 2, 0, [.. Enumerable.Reverse(Trough)]), 10),
        ["upright cone"] = (m => m.Cone(Any, default, new(0, 3, 0), 1, sides: 4), 2),
        ["tube"] = (m => m.Tube(Any, default, Vector3.Right, 2, 1, 4).Smooth(), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = Model.Mesh(Solids[name].Build).Data;
        var volume = 0f;
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            var facing = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(facing, mesh.Normals[triangle[0]]) >= 0, "A triangle is folded over.");
            // Adds the signed tetrahedron between the triangle and a fixed point. For a closed
            // surface the sum is the volume wherever that point lies; a hole or a triangle facing
            // inwards alters it. The point is off the origin so that a gap in a plane through the
            // origin still shows.
            volume += Vector3.Dot(a - new Vector3(7, 3, -2), facing) / 6;
        }

        Assert.Equal(Solids[name].Volume, volume, 0.01f);
    }

    [Fact]
    public void ScopesNestAndEnd()
    {
        var mesh = Model.Mesh(m =>
        {
            // Turned by 90 degrees, the two boxes run along X from -0.5 to 1.5; doubled and moved
            // by 10, they end at 13. The box after the scope must start at -0.5, untouched by it.
            using (m.At(new(10, 0, 0), new Vector3(0, 90, 0), scale: 2))
            {
                m.Repeat(2, Vector3.Forward, _ => m.Box(Any, default, Vector3.One));
            }

            m.Box(Any, default, Vector3.One);
        }).Data;

        Assert.Equal(-0.5f, mesh.Bounds.Min.X, 0.001f);
        Assert.Equal(13, mesh.Bounds.Max.X, 0.001f);
    }

    [Fact]
    public void APortraitFillsItsFrameAndShowsTheNearestSurface()
    {
        var mesh = Model.Mesh(m =>
        {
            // The box is added before the wedge and lies in front of it, so red in the middle
            // shows that depth decides, not order.
            m.Box(Color.Red, new(2, 0, 0), Vector3.One);
            m.Wedge(Color.Blue, default, new(1, 4, 4));
        });
        var pixels = new Portrait(16, 16).Of(mesh).Texture.Pixels;
        byte[] At(int x, int y) => pixels.AsSpan(((y * 16) + x) * 4, 4).ToArray();

        Assert.True(At(8, 7) is [> 100, _, < 30, 255]);
        Assert.True(At(14, 1) is [< 30, _, > 100, 255]);
        Assert.True(At(1, 14) is [_, _, _, 0]);
    }
}
