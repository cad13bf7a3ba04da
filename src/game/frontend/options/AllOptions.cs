namespace Skirmline.Game;

// UNBUILT
public sealed partial class AllOptions : Component
{
    private static readonly SceneSingleton<AllOptions> Singleton = new();

    public static AllOptions Instance => Singleton.Value;

    public float m_sensitive { get; set; } = 3;

    public float SensitivityAim { get; set; } = 2;

    public int CurrentEffect { get; set; }

    public int CurrentPE { get; set; }

    public bool IsAutoMelee { get; set; }

    public bool IsSmartSwitch { get; set; }

    public bool AskPurchaseConfirm { get; set; }
}
