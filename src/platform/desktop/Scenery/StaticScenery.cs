namespace Skirmline.Desktop;

/// <summary>The static geometry of a stage as it was at one moment, merged for drawing.</summary>
internal sealed class StaticScenery : IDisposable
{
    /// <summary>How far the field reaches from the middle of the detail, whatever vast ground lies around it.</summary>
    private const float FieldReach = 64;

    private readonly Stage stage;
    private readonly int version;

    public StaticScenery(Stage stage)
    {
        (this.stage, version) = (stage, stage.StaticVersion);
        var lamps = new Lamps(stage);
        var builders = new Dictionary<(Material Material, int Layer, bool CastsShadow), BatchBuilder>();
        foreach (var renderer in stage.StaticRenderers)
        {
            var look = renderer.Material with { Color = Color.White };
            var key = (look, renderer.Node.Layer, renderer.CastsShadow && look.Blend == Blend.Opaque);
            if (!builders.TryGetValue(key, out var builder))
            {
                builders[key] = builder = new BatchBuilder(look, lamps);
            }

            builder.Add(renderer);
        }

        foreach (var (key, builder) in builders)
        {
            var (indices, chunks) = builder.Finish();
            var mesh = new GpuMesh().Fill(builder.Vertices, indices);
            Batches.Add(new StaticBatch(key.Material, key.Layer, key.CastsShadow, mesh, chunks));
        }

        Field = FieldOf([.. Batches.Where(batch => batch.CastsShadow).SelectMany(batch => batch.Chunks)]);
    }

    public List<StaticBatch> Batches { get; } = [];

    /// <summary>The box around what casts shadows, which the shadow map and the plan cover.</summary>
    public Bounds Field { get; }

    public bool IsCurrent(Stage shown) => shown == stage && shown.StaticVersion == version;

    public void Dispose() => Batches.ForEach(batch => batch.Mesh.Dispose());

    private static Bounds FieldOf(Chunk[] chunks)
    {
        if (chunks.Length == 0)
        {
            return Bounds.Around(Vector3.Zero, Vector3.One);
        }

        var all = chunks.Select(chunk => chunk.Bounds).Aggregate((sum, next) => sum.Including(next));
        var middle = chunks.Aggregate(Vector3.Zero, (sum, chunk) => sum + (chunk.Bounds.Center * chunk.IndexCount))
            / chunks.Sum(chunk => chunk.IndexCount);
        var reach = new Vector3(FieldReach);
        return new Bounds(Vector3.Max(all.Min, middle - reach), Vector3.Min(all.Max, middle + reach));
    }
}
