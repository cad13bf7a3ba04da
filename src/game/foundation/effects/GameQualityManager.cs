namespace Skirmline.Game;

/// <summary>Shows the parts of a scene that only the highest quality level can afford.</summary>
public sealed class GameQualityManager : Component
{
    private const int HighestOrdinaryLevel = 2;

    public List<Node> HighQualityObjects { get; } = [];

    public List<Component> HighQualityScripts { get; } = [];

    public List<ShaderInfo> HighQualityShader { get; } = [];

    public void Refresh()
    {
        var high = App.Current.Display.Quality > HighestOrdinaryLevel;
        HighQualityObjects.ForEach(node => node.SetActive(high));
        HighQualityScripts.ForEach(script => script.Enabled = high);
        foreach (var info in HighQualityShader)
        {
            foreach (var renderer in info.RenderObj)
            {
                renderer.Material = high ? info.HighQuality : info.LowQuality;
            }
        }
    }

    protected override void OnCreate() => Refresh();

    public sealed record ShaderInfo(IReadOnlyList<MeshRenderer> RenderObj, Material LowQuality, Material HighQuality);
}
