namespace Skirmline.Desktop;

/// <summary>
/// Draws nothing in each common look, one in a frame. A driver compiles a shader when it is first drawn with, and a menu
/// can spare that moment better than the first shot of a match.
/// </summary>
internal sealed class ShaderPrimer(MeshPainter painter) : IDisposable
{
    private const int Side = 4;

    private static readonly Texture Picture = new(Side, Side, Blank);
    private static readonly Texture Pattern = new(Side, Side, Blank) { Repeats = true };

    private static readonly (Material Material, bool Moving)[] Looks =
    [
        (new() { Unlit = true, Texture = Picture, Blend = Blend.Additive }, false),
        (new() { Unlit = true, Texture = Picture, Blend = Blend.Transparent }, false),
        (new() { Unlit = true, Texture = Picture, Blend = Blend.Additive }, true),
        (new() { Unlit = true, Texture = Picture, Blend = Blend.Transparent }, true),
        (new() { Unlit = true, Blend = Blend.Additive }, true),
        (new() { Unlit = true, Blend = Blend.Transparent }, true),
        (new() { Unlit = true }, true),
        (new() { Blend = Blend.Transparent }, true),
        (new() { Texture = Pattern }, true),
        (new() { Texture = Pattern, Gloss = 1 }, true),
    ];

    private readonly GpuMesh nothing = new GpuMesh().Fill([default], [0, 0, 0]);
    private ShaderFeatures lighting;
    private int next;

    /// <summary>Call it while the painter draws a view into the window.</summary>
    public void Advance(in View view)
    {
        if (lighting != view.Lighting)
        {
            (lighting, next) = (view.Lighting, 0);
        }
        else if (next < Looks.Length)
        {
            var (material, moving) = Looks[next++];
            painter.Use(material, moving);
            nothing.Draw();
        }
    }

    public void Dispose() => nothing.Dispose();

    private static byte[] Blank() => new byte[Side * Side * 4];
}
