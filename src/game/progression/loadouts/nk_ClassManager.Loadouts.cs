using VRK;

namespace Skirmline.Game;

// Stored as: the number of loadouts, the current slot, then the twelve ids of each.
public sealed partial class nk_ClassManager
{
    /// <summary>The most loadouts that a player may own.</summary>
    public const int MaxLoadOutSlot = 10;

    private const int HeaderFields = 2;
    private const int StartingLoadOuts = 2;
    private const int BaseHealth = 100;

    /// <summary>The loadouts have been read anew, so a screen that shows them must refresh.</summary>
    public event Action? LoadOutsRead;

    /// <summary>The index of the loadout in use.</summary>
    public int CurrentSlot { get; set; }

    /// <summary>What every new loadout starts as.</summary>
    public LoadOutInfo DefaultInfo { get; init; } = new();

    public List<LoadOutInfo> LoadOutData { get; } = [];

    public LoadOutInfo GetCurrentLoadOut =>
        LoadOutData.ElementAtOrDefault(CurrentSlot) ?? LoadOutData.FirstOrDefault() ?? DefaultInfo.Copy();

    public int GetHealthPoint => BaseHealth + Item(LoadOutSlot.Heal).Damage;

    public int GetRegenerateSpeed => Item(LoadOutSlot.Heal).HeadDamage;

    public int GetArmorHP =>
        Item(LoadOutSlot.Hat).Damage + Item(LoadOutSlot.Face).Damage + Item(LoadOutSlot.Scarf).Damage
        + Item(LoadOutSlot.Body).Damage + Item(LoadOutSlot.Shoulder).Damage + Item(LoadOutSlot.Lower).Damage;

    /// <summary>Puts an item into a <see cref="LoadOutSlot"/> of the current loadout, and saves.</summary>
    public void SetNewWeapon(int slot, int ID)
    {
        if (slot is >= 0 and < LoadOutInfo.SlotCount)
        {
            GetCurrentLoadOut[(LoadOutSlot)slot] = ID;
        }

        SaveClass();
    }

    /// <summary>Does not save.</summary>
    public void AddNewLoadOutSlot() => LoadOutData.Add(DefaultInfo.Copy());

    public void SetUpDefaultLoadOutData()
    {
        for (var i = 0; i < StartingLoadOuts; i++)
        {
            AddNewLoadOutSlot();
        }

        AnnounceLoadOuts();
    }

    public void SaveClass()
    {
        var ids = LoadOutData.SelectMany(loadout => loadout.Ids);
        BackendManager.LoadOutKey = PackedText.Join(Separator, [LoadOutData.Count, CurrentSlot, .. ids]);
        BackendManager.UpdateLoadOutData();
    }

    public void GetID()
    {
        LoadOutData.Clear();
        var text = new PackedText(BackendManager.LoadOutKey, Separator);
        if (text.Count < HeaderFields)
        {
            SetUpDefaultLoadOutData();
            return;
        }

        // A count of none or less is read as it stands; one beyond what the text holds, as what it holds.
        var begun = (text.Count - HeaderFields + LoadOutInfo.SlotCount - 1) / LoadOutInfo.SlotCount;
        var count = Math.Min(text.Int(0, fallback: begun), begun);
        CurrentSlot = text.Int(1);
        for (var i = 0; i < count; i++)
        {
            LoadOutData.Add(ReadLoadOut(text, HeaderFields + (i * LoadOutInfo.SlotCount)));
        }

        AnnounceLoadOuts();
    }

    private LoadOutInfo ReadLoadOut(PackedText text, int firstField)
    {
        var loadout = DefaultInfo.Copy();
        foreach (var slot in Enum.GetValues<LoadOutSlot>())
        {
            loadout[slot] = text.Int(firstField + (int)slot, fallback: loadout[slot]);
        }

        return loadout;
    }

    private void AnnounceLoadOuts()
    {
        m_Ready = true;
        LoadOutsRead?.Invoke();
    }

    private nk_GunInfo Item(LoadOutSlot slot) => nk_GameData.Instance.GetWeapon(GetCurrentLoadOut[slot]);
}
