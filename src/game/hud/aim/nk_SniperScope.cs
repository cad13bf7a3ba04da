namespace Skirmline.Game;

/// <summary>On a scoped weapon: after a moment of aiming, the view through the lens replaces the model.</summary>
public sealed class nk_SniperScope : nk_MonoBehaviour
{
    private nk_UIReferences? hub;
    private float scopein;

    public Sprite Scope { get; set; } = null!;

    /// <summary>The point of the weapon on which the picture is centred.</summary>
    public Node m_ScopeTarget { get; set; } = null!;

    /// <summary>Hidden while the picture shows.</summary>
    public List<Node> OnScopeDisable { get; } = [];

    public float ScopeInTime { get; set; } = 0.3f;

    public nk_Gun m_gun { get; set; } = null!;

    /// <summary>The picture's scale is this less the target's depth; at 1 it is as tall as the screen.</summary>
    public float OriginalPos { get; set; } = 1.2f;

    public override void OnUpdate()
    {
        if (!m_gun.isAmed)
        {
            scopein = 0;
            ShowScope(false);
            return;
        }

        if (hub != null)
        {
            var uiPos = hub.CanvasRoot.WorldToCanvas(m_ScopeTarget.Position, m_gun.GManager.PlayerCamera);
            hub.ScopeRect.AnchorOffset = uiPos.XY;
            hub.ScopeRect.Node.LocalScale = new Vector3(OriginalPos - uiPos.Z);
        }

        scopein += Clock.Delta;
        if (scopein >= ScopeInTime)
        {
            ShowScope(true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        hub = nk_UIReferences.Instance;
        hub?.SniperScope.Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        hub = nk_UIReferences.Instance!;
        hub.SniperScope.Sprite = Scope;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ShowScope(false);
    }

    private void ShowScope(bool show)
    {
        if (hub != null)
        {
            hub.SniperScope.Node.SetActive(show);
        }

        foreach (var part in OnScopeDisable)
        {
            part.SetActive(!show);
        }
    }
}
