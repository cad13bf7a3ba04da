namespace Skirmline.Art;

/// <summary>The maps on which matches are played.</summary>
public static class Atlas
{
    public static readonly IReadOnlyList<MapDesign> Maps = [new Harbour(), new Desert(), new Radar()];

    /// <summary>Makes every map's mesh and preview ahead of their first showing. Any thread may call it.</summary>
    public static void Prepare()
    {
        foreach (var map in Maps)
        {
            _ = map.Preview.Texture.Pixels;
        }
    }

    public static MapDesign Named(string name) => Maps.Single(map => map.Name == name);
}
