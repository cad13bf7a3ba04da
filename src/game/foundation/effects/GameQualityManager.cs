namespace Skirmline.Game;

/// <summary>Shows the parts of a scene that only the highest quality level can afford.</summary>
public sealed class GameQualityManager : Component
{
    private const int HighestOrdinaryLevel = 2;

    public List<Node> HighQualityObjects { get; } = [];

    public List<Component> HighQualityScripts { get; } = [];

    public List<ShaderInfo> HighQualityShader { get; } = [];

    /// <summary>The quality level at the last refresh, 0 the lowest.</summary>
    public int currentquality { get; private set; }

    public void Refresh()
    {
        currentquality = App.Current.Display.Quality;
        var high = currentquality > HighestOrdinaryLevel;
        HighQualityObjects.ForEach(node => node.SetActive(high));
        HighQualityScripts.ForEach(script => script.Enabled = high);
        foreach (var info in HighQualityShader)
        {
            foreach (var renderer in info.RenderObj)
            {
                renderer.Material = (high ? info.HighQuality : info.LowQuality).On(renderer.Material);
            }
        }
    }

    protected override void OnCreate() => Refresh();

    /// <summary>Renderers whose material takes one way of shading or the other, keeping its colours.</summary>
    public sealed record ShaderInfo(IReadOnlyList<MeshRenderer> RenderObj, Shader LowQuality, Shader HighQuality);

    /// <summary>How a surface takes the light, apart from its colours and picture.</summary>
    public sealed record Shader(float Gloss)
    {
        public Material On(Material material) => material with { Gloss = Gloss };
    }
}
