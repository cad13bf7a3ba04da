namespace Skirmline.Engine;

/// <summary>Looks along its node's forward axis, and draws to the window or to a <see cref="Target"/>.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera whose node has <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Stage.Current.Cameras)
            {
                if (camera.Node.Tag == MainTag)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 600;

    /// <summary>Cameras draw from low to high.</summary>
    public float Depth { get; set; }

    public LayerMask SeenLayers { get; set; } = LayerMask.All;

    /// <summary>By layer, the distance beyond which it is not drawn; 0 keeps <see cref="FarClip"/>.</summary>
    public IReadOnlyList<float> LayerRanges { get; set; } = [];

    public CameraClear Clear { get; set; }

    public Color Background { get; set; } = Color.Black;

    public RenderTarget? Target { get; set; }

    /// <summary>
    /// For an orthographic camera that looks straight down: shows only static geometry, from a picture taken once.
    /// </summary>
    public bool ShowsStaticPlan { get; set; }

    /// <summary>Whether something of that layer, within those bounds, is wanted and near enough to be drawn.</summary>
    public bool Draws(int layer, in Bounds bounds)
    {
        if (!SeenLayers.Contains(layer))
        {
            return false;
        }

        var limit = layer < LayerRanges.Count ? LayerRanges[layer] : 0;
        return limit <= 0 || bounds.DistanceTo(Node.Position) <= limit;
    }

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);
}
