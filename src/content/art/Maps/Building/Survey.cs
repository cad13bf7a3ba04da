namespace Skirmline.Art;

/// <summary>All of a place that is not triangles, in world space.</summary>
internal sealed class Survey
{
    public List<Volume> Solids { get; } = [];

    public List<Volume> Limits { get; } = [];

    public List<(Volume Face, bool IsVault, float Rise, float Across)> Crossings { get; } = [];

    public List<(Volume Place, BreakableDesign Design)> Breakables { get; } = [];

    public List<(Vector3 Position, Color Color, float Intensity, float Range)> Lamps { get; } = [];
}
