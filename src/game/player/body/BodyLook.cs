namespace Skirmline.Game;

/// <summary>
/// How a living soldier's or bot's body looks: as friend or foe, with the rim of spawn protection, or as the scan
/// drone shows it. Disabled, it gives the body its plain look.
/// </summary>
public sealed class BodyLook : Component
{
    private bool isFriend;
    private bool isProtected;
    private bool isScanned;

    public IReadOnlyList<MeshRenderer> CharacterMat { get; set; } = null!;

    public Material PlainMaterial { get; set; } = Material.Matte;

    /// <summary>For a friend, then for a foe.</summary>
    public IReadOnlyList<Material> SideMaterial { get; set; } = null!;

    /// <summary>For a friend, then for a foe.</summary>
    public IReadOnlyList<Material> m_ScanMaterial { get; set; } = null!;

    public Material ProtectedMaterial { get; set; } = null!;

    /// <summary>A soldier's corpse keeps the look it has; a scan no longer shows it, though one that ends lets go.</summary>
    public bool IsLeftBehind { get; set; }

    /// <summary>Colours the body's badges and bands; true for a friend.</summary>
    public Action<bool> WearColours { get; set; } = null!;

    public void ShowSide(bool friend)
    {
        isFriend = friend;
        WearColours(friend);
        Apply();
    }

    public void ShowProtection(bool active)
    {
        isProtected = active;
        Apply();
    }

    protected override void OnEnable()
    {
        KillStreakManager.OnScanDroneActive += OnScan;
        OnScan(nk_RoomMenu.Instance.ScoreStreak.IsScanDroneRunning);
    }

    protected override void OnDisable()
    {
        KillStreakManager.OnScanDroneActive -= OnScan;
        Apply();
    }

    private void OnScan(bool active)
    {
        if (active && IsLeftBehind)
        {
            return;
        }

        isScanned = active;
        Apply();
    }

    private void Apply()
    {
        var side = isFriend ? 0 : 1;
        var material = !IsRunning ? PlainMaterial
            : isScanned ? m_ScanMaterial[side]
            : isProtected ? ProtectedMaterial
            : SideMaterial[side];
        foreach (var renderer in CharacterMat)
        {
            renderer.Material = material;
        }
    }
}
