namespace Skirmline.Scenes;

/// <summary>What the HUD shows of things in the world, and the components by which those things ask for it.</summary>
public static class HudMarks
{
    public static readonly Sprite FriendBlip = Blip(HudLook.Friend, s => s.Fill("12,3 19.5,20.5 12,16.5 4.5,20.5"));
    public static readonly Sprite FoeBlip = Blip(HudLook.Foe, s => s.Disc(12, 12, 6.5f));

    private const int Plates = 8;
    private const float ObjectiveAreaRadius = 3.2f;
    private const float DamageRing = 240;

    private static readonly TextStyle WorldText =
        HudLook.Centred with { Size = 13, Overflow = TextOverflow.Spill, Outline = Theme.Glass };

    private static readonly Sprite ObjectiveBlip = Blip(Color.White, s => s.Fill("12,4 20,12 12,20 4,12"));

    private static readonly Clip BarHit = HudLook.Pop(nk_DrawNameUI.HitClip, 1.35f, 0.25f);
    private static readonly Clip ArrowHit = HudLook.Pop(nk_DamageIndicator.HitClip, 1.2f, 0.25f);

    /// <summary>For a body whose root is at its centre; disabled until the body turns out to be a friend.</summary>
    public static nk_DrawName NamePlate(Node root, nk_PlayerSync? sync = null, nk_AIShooterAgent? bot = null) =>
        root.Add(new nk_DrawName
        {
            Enabled = false,
            Sync = sync,
            AIDamage = bot,
            m_Target = root.AddChild("Name plate"),
            DefaultPos = new Vector3(0, 1, 0),
            OnCrouch = new Vector3(0, 0.5f, 0),
            HealthBarTeam = HudLook.Friend,
            HealthBarColor = HudLook.Foe,
        });

    /// <summary>Disabled, since the local soldier is the minimap's own arrow.</summary>
    public static nk_MiniMapItem MapItem(Node root) =>
        root.Add(new nk_MiniMapItem { Enabled = false, Icon = FoeBlip, IconColor = Color.White, OffScreenSize = 14 });

    /// <summary>Shows on the minimap a place that the mode is about, with a circle around it.</summary>
    public static nk_MiniMapItem MapObjective(Node node, Color color) => node.Add(new nk_MiniMapItem
    {
        Icon = ObjectiveBlip,
        IconColor = color,
        OffScreenSize = 16,
        ShowCircleArea = true,
        CircleAreaRadius = ObjectiveAreaRadius,
        CircleAreaColor = color.WithAlpha(0.35f),
    });

    public static nk_DamageIndicator DamageIndicator(Node root) => root.Add(new nk_DamageIndicator { target = root });

    /// <summary>An icon over a node, with its distance, and an arrow towards it while it is out of view.</summary>
    public static nk_Hud Marker(Node node, Sprite icon, Color color, string text = "") => node.Add(new nk_Hud
    {
        HudInfo = new nk_HudInfo
        {
            m_Icon = icon.Texture,
            m_Color = color,
            m_Text = text,
            m_MaxSize = 30,
            isPalpitin = false,
            Arrow = { ArrowIcon = Icons.ArrowRight.Texture, ArrowSize = 22 },
        },
    });

    internal static void Build(nk_UIReferences ui, Node parent)
    {
        ui.HUDM = ui.Node.Add(new nk_HudManager { UI = ui, TextStyle = WorldText });
        var plates = parent.Area("Name plates");
        ui.PoolManager.PlayerMarkerList = new WidgetPool<nk_DrawNameUI>(Plates, () => Plate(plates));

        var pivot = parent.Area("Damage direction").At(Anchor.Center, 0, 0, DamageRing, DamageRing);
        var arrow = pivot.Plate(HudLook.Foe, Icons.DamageArc).Named("Arrow").Node;
        ui.DamageIndicator = arrow.Unseen().Node.Add(new ClipPlayer(ArrowHit));
    }

    private static nk_DrawNameUI Plate(Node parent)
    {
        var node = parent.Area("Name plate").At(Anchor.Center, 0, 0, 0, 0).Hidden();
        var near = node.Area("Near").At(Anchor.Bottom, 0, 0, 200, 28);
        var bar = near.Bar(max: 100).At(Anchor.Bottom, 0, 0, 56, 5);
        return node.Add(new nk_DrawNameUI
        {
            Near = near,
            Far = node.Picture(Icons.Marker).At(Anchor.Bottom, 0, 0, 14, 14),
            PlayerName = near.Label("", WorldText).At(Anchor.Top, 0, 0, 200, 20),
            HealthBar = bar,
            HealthBarImg = bar.Fill!.Node.Require<Image>(),
            BarHitAnim = bar.Node.Add(new ClipPlayer(BarHit)),
        });
    }

    /// <summary>A coloured shape with a dark edge, which stands out on any ground.</summary>
    private static Sprite Blip(Color color, Action<Sketch> shape)
    {
        const int Side = 48;
        return new Sprite(new Texture(Side, Side, () =>
        {
            var inner = Sketch.Paint(new Vector2(24), Side, Side, shape);
            var outer = Sketch.Paint(new Vector2(24), Side, Side, s => s.Put(shape, 12, 12, 1.28f));
            return Pixels.Paint(Side, Side, (x, y) =>
                color.Shade(inner[(y * Side) + x] / 255f).WithAlpha(outer[(y * Side) + x] / 255f));
        }));
    }
}
