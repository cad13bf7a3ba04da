namespace Skirmline.Game;

/// <summary>
/// The local player's equipment: loadouts, weapon scores, boosters and perks. It outlives the scenes. Each of the
/// three is read from one text of the player's user data and written back whole.
/// </summary>
public sealed partial class nk_ClassManager : Component
{
    private const char Separator = '%';

    private static readonly SceneSingleton<nk_ClassManager> Singleton = new();

    public static nk_ClassManager Instance => Singleton.Value;

    /// <summary>Whether the signed-in player's loadouts have been read.</summary>
    public bool m_Ready { get; private set; }

    /// <summary>Reads everything from the texts that the backend manager holds.</summary>
    public void SetUp()
    {
        GetItemData();
        SetWeaponLevel();
        GetID();
    }

    /// <summary>
    /// Forgets the weapon scores and the choices of the match. The loadouts, boosters and perks wait for the next
    /// login, whose texts bring the new account's own.
    /// </summary>
    public void Reset()
    {
        m_Ready = false;
        WeaponStats.Clear();
        CurrentSlot = CurrentSkill = CurrentMsgSlot = CurrentEmoteSlot = 0;
    }

    protected override void OnCreate() => Singleton.Value = this;
}
