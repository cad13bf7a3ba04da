namespace Skirmline.Game;

/// <summary>Gives a camera a draw distance for each layer; 0 keeps its far plane.</summary>
public sealed class PerLayerCulling : Component
{
    public float[] layerCullInfos { get; } = new float[32];

    public Camera myCamera { get; set; } = null!;

    protected override void OnEnable() => myCamera.LayerRanges = layerCullInfos;
}
