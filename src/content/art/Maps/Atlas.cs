namespace Skirmline.Art;

/// <summary>The maps on which matches are played.</summary>
public static class Atlas
{
    public static readonly IReadOnlyList<MapDesign> Maps = [new Harbour(), new Desert(), new Radar()];

    public static MapDesign Named(string name) => Maps.Single(map => map.Name == name);
}
