namespace Skirmline.Art;

/// <summary>The colours that all screens share.</summary>
public static class Theme
{
    public static readonly Color Accent = Color.Hex(0x00C7FF);
    public static readonly Color Ink = Color.Hex(0xF2F6FA);
    public static readonly Color Muted = Color.Hex(0x93A3B5);
    public static readonly Color OnAccent = Color.Hex(0x04141C);
    public static readonly Color Good = Color.Hex(0x5BE08A);
    public static readonly Color Warning = Color.Hex(0xFFB03A);
    public static readonly Color Danger = Color.Hex(0xFF5252);
    public static readonly Color Gold = Color.Hex(0xFFCB3D);
    public static readonly Color Coin = Color.Hex(0xBFD3E6);

    /// <summary>Behind a whole page.</summary>
    public static readonly Color Backdrop = Color.Hex(0x05090F, 0.95f);

    /// <summary>Dims what lies behind a window.</summary>
    public static readonly Color Scrim = Color.Hex(0x03060A, 0.62f);

    public static readonly Color Window = Color.Hex(0x111A25, 0.97f);
    public static readonly Color Panel = Color.Hex(0x121C29, 0.86f);

    /// <summary>A plate under HUD elements, through which the world stays visible.</summary>
    public static readonly Color Glass = Color.Hex(0x070C12, 0.5f);

    /// <summary>A card or row that lies on a panel.</summary>
    public static readonly Color Raised = Color.Hex(0x9CC4F0, 0.09f);

    /// <summary>A field or track that is sunk into a panel.</summary>
    public static readonly Color Sunken = Color.Hex(0x02050A, 0.6f);

    public static readonly Color Control = Color.Hex(0x26364A, 0.94f);
    public static readonly Color Line = Color.Hex(0xB5D4F5, 0.14f);
}
