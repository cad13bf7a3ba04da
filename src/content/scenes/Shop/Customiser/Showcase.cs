namespace Skirmline.Scenes;

/// <summary>The armoury's part of the menu stage: its viewpoints, and the booth in which a weapon is shown.</summary>
internal sealed class Showcase
{
    private const float EyeLevel = 1.2f;
    private const float WallRadius = 4;
    private const float LitRadius = 1.7f;

    private static readonly Color Lit = Color.Hex(0x54718E);
    private static readonly Color Dark = Color.Hex(0x080E17);
    private static readonly Vector3 Eye = new(0, EyeLevel, 4.4f);

    private static readonly Material Backlit = new() { Unlit = true, TwoSided = true };

    /// <summary>A shallow dish, lit in its middle.</summary>
    private static readonly Mesh Wall = Model.Mesh(m => m
        .Lathe(Color.White, Vector3.Zero, Vector3.UnitZ, 24, (0, 0), (0.01f, 0.4f), (0.02f, 0.8f), (0.03f, 1.3f),
            (0.04f, 1.9f), (0.05f, WallRadius), (-0.05f, WallRadius))
        .Paint(point => Lit.LerpTo(Dark, Maths.SmoothStep(0, 1, point.Length() / LitRadius))));

    private readonly CameraLookAt head;
    private readonly CameraLookAt chest;

    public Showcase(MenuStage stage)
    {
        Wide = stage.Viewpoint("Armoury", Eye, Vector3.Up * EyeLevel, 39.5f);
        Close = stage.Viewpoint("Weapon", Eye, Vector3.Up * EyeLevel, 27);
        head = stage.Viewpoint("Head", new(0.5f, 1.7f, 2.2f), new(0, 1.6f, 0), 26);
        chest = stage.Viewpoint("Chest", new(0.6f, 1.45f, 2.8f), new(0, 1.36f, 0), 30);

        Root = stage.Stand.AddChild("Customiser").Hidden();
        Booth = Root.AddChild("Booth", new(0, EyeLevel, 2.4f), new(0, 180, 0)).Hidden();
        Booth.AddChild("Wall", new(0, 0, 0.8f), new(0, 180, 0))
            .Add(new MeshRenderer(Wall, Backlit) { CastsShadow = false });
    }

    public Node Root { get; }

    /// <summary>At the weapon's centre, facing away from the camera.</summary>
    public Node Booth { get; }

    /// <summary>Shows the whole soldier, or a weapon between two panels.</summary>
    public CameraLookAt Wide { get; }

    /// <summary>Fills the screen with the weapon.</summary>
    public CameraLookAt Close { get; }

    public CameraLookAt ViewOf(LoadOutSlot slot) => slot switch
    {
        LoadOutSlot.Hat or LoadOutSlot.Hair or LoadOutSlot.Face or LoadOutSlot.Scarf => head,
        LoadOutSlot.Heal or LoadOutSlot.Body or LoadOutSlot.Shoulder => chest,
        _ => Wide,
    };
}
