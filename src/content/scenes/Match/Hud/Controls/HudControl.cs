namespace Skirmline.Scenes;

/// <summary>A control that the player can move and resize.</summary>
/// <param name="Name">Also the name under which its layout is stored.</param>
/// <param name="Icon">Its picture.</param>
/// <param name="Key">The key that works it.</param>
/// <param name="Touch">Its place on a touch screen.</param>
/// <param name="Desktop">Its place beside keyboard and mouse; none when it is not seen there.</param>
public sealed record HudControl(string Name, Sprite Icon, Key Key, ControlPlace Touch, ControlPlace? Desktop = null)
{
    public static readonly HudControl Stick = new("Move", Icons.Run, Key.None, Left(170, 160, 180));
    public static readonly HudControl Fire = new("Fire", Icons.Fire, Key.MouseLeft, Right(190, 210, 128));
    public static readonly HudControl Aim = new("Aim", Icons.Aim, Key.MouseRight, Right(78, 322, 84));
    public static readonly HudControl Reload = new("Reload", Icons.Reload, Key.R, Right(190, 72, 76), RightKey(0));
    public static readonly HudControl Switch = new("Next weapon", Icons.Switch, Key.Q, Right(312, 54, 68), RightKey(1));
    public static readonly HudControl Melee = new("Melee", Icons.Melee, Key.V, Right(64, 196, 72), RightKey(2));
    public static readonly HudControl Heal = new("Heal", Icons.Heal, Key.H, Right(200, 350, 68), RightKey(3));
    public static readonly HudControl Grenade = new("Grenade", Icons.Grenade, Key.G, Right(322, 150, 72), RightKey(4));
    public static readonly HudControl Crouch = new("Crouch", Icons.Stand, Key.C, Right(72, 72, 84), LeftKey(0));
    public static readonly HudControl Emotes = new("Emotes", Icons.Emote, Key.B, Left(52, 390, 60), LeftKey(1));
    public static readonly HudControl Streak =
        new("Streak", Icons.Star, Key.X, Right(322, 270, 76), Right(326, 60, 52));

    public static readonly IReadOnlyList<HudControl> All =
        [Stick, Fire, Aim, Reload, Switch, Melee, Heal, Grenade, Crouch, Emotes, Streak];

    private const float KeySize = 38;
    private const float KeyPitch = 53;
    private const float KeyRow = 128;

    /// <summary>Its place in this app's input mode.</summary>
    public ControlPlace? Place => HudLook.IsTouch ? Touch : Desktop;

    private static ControlPlace Left(float x, float y, float size) => new(Anchor.BottomLeft, new(x, y), size);

    private static ControlPlace Right(float x, float y, float size) => new(Anchor.BottomRight, new(-x, y), size);

    private static ControlPlace LeftKey(int index) => Left(KeyOffset(index), KeyRow, KeySize);

    private static ControlPlace RightKey(int index) => Right(KeyOffset(index), KeyRow, KeySize);

    private static float KeyOffset(int index) => HudLook.Margin + (KeySize / 2) + (index * KeyPitch);
}
