using VRK;

namespace Skirmline.Game;

// Stored as: the number of records, then the name and the score of each.
public sealed partial class nk_ClassManager
{
    /// <summary>The score that takes a weapon to its next level.</summary>
    public int ScorePerLevel { get; init; } = 1000;

    /// <summary>A record for each weapon that has scored.</summary>
    public List<WeaponStatInfo> WeaponStats { get; } = [];

    /// <summary>Adds to a weapon's score, opening a record for it if need be.</summary>
    public void SetWeaponLevel(string GunName, int Score)
    {
        if (!AlreadyInLevel(GunName))
        {
            WeaponStats.Add(new WeaponStatInfo(GunName, 0));
        }

        AddWeaponScore(GunName, Score);
    }

    public bool AlreadyInLevel(string GunName) => WeaponStats.Exists(record => record.GunName == GunName);

    /// <summary>Ignores a weapon that has no record.</summary>
    public void AddWeaponScore(string m_Name, int Amount)
    {
        foreach (var record in WeaponStats.Where(record => record.GunName == m_Name))
        {
            record.m_Score += Amount;
        }
    }

    public int GetWeaponLevel(string m_Name) =>
        ScorePerLevel == 0 ? 0 : (WeaponStats.Find(record => record.GunName == m_Name)?.m_Score ?? 0) / ScorePerLevel;

    public string GetHighestWeapon() => WeaponStats.Min(Comparer<WeaponStatInfo>.Create(GetSortWeapon))?.GunName
        ?? nk_GameData.Instance.GetWeapon(0).Name;

    public void SaveWeaponStat()
    {
        var records = WeaponStats.SelectMany(record => new object[] { record.GunName, record.m_Score });
        BackendManager.WeaponStatKey = PackedText.Join(Separator, [WeaponStats.Count, .. records]);
        BackendManager.UpdateWeaponStatData();
    }

    /// <summary>Reads the stored records.</summary>
    public void SetWeaponLevel()
    {
        WeaponStats.Clear();
        var text = new PackedText(BackendManager.WeaponStatKey, Separator);
        var begun = text.Count / 2;
        var count = Math.Min(text.Int(0, fallback: begun), begun);
        for (var i = 0; i < count; i++)
        {
            WeaponStats.Add(new WeaponStatInfo(text.Text(1 + (2 * i)), text.Int(2 + (2 * i))));
        }
    }

    /// <summary>The higher score first.</summary>
    private static int GetSortWeapon(WeaponStatInfo one, WeaponStatInfo other) => other.m_Score.CompareTo(one.m_Score);
}
