namespace Skirmline.Engine;

/// <summary>Everything of one app that is there to be drawn; the window reads it after each step.</summary>
public sealed class Stage : AppSystem
{
    public static Stage Current => App.Current.System<Stage>();

    /// <summary>The renderers that may move.</summary>
    public Roster<MeshRenderer> Renderers { get; } = new();

    /// <summary>The renderers on or below a static node.</summary>
    public Roster<MeshRenderer> StaticRenderers { get; } = new();

    /// <summary>Changes whenever <see cref="StaticRenderers"/> does.</summary>
    public int StaticVersion { get; internal set; }

    public Roster<Camera> Cameras { get; } = new();

    public Roster<PointLight> Lights { get; } = new();

    public Roster<BlobShadow> BlobShadows { get; } = new();

    public Atmosphere Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1].Atmosphere : Atmosphere.Default;

    internal List<SceneAtmosphere> Atmospheres { get; } = [];
}
