using System.Globalization;

namespace Skirmline.Game;

// What the local player earns during the match.
public sealed partial class nk_UIReferences
{
    /// <summary>The level last announced.</summary>
    private int level;

    /// <summary>The experience at the start of the match, plus every score since.</summary>
    public int ScoreCache { get; private set; }

    public bool isReachedNewLevel { get; private set; }

    /// <summary>The match money; whoever spends it calls <see cref="UpdateScoreStreak"/>.</summary>
    public int CurrentScore { get; set; }

    public int Headshots { get; set; }

    public int Assist { get; set; }

    public int Melee { get; set; }

    /// <summary>This match's score with each weapon.</summary>
    public List<WeaponStatInfo> MatchWeaponStat { get; } = [];

    public void SetLocalKillFeed(string type, float amount, bool Kill, int KillType)
    {
        ScoreCache += (int)amount;
        var money = IsBoosted(Booster.MatchMoney) ? amount * 2 : amount;
        CurrentScore += (int)money;
        ShowMoney();
        var row = PoolManager.EnableLocalKillItem();
        row.Init(type, money.ToString(CultureInfo.InvariantCulture));
        row.Node.MoveToFirst();
        if (Kill)
        {
            aSource.Play();
        }

        if (level < LevelManager.GetLevelID(ScoreCache))
        {
            level = LevelManager.GetLevelID(ScoreCache);
            isReachedNewLevel = true;
            OnInGameNotice(LevelManager.GetLevel().Icon, "LEVEL UP");
        }
    }

    /// <summary>Ignores a name that is no weapon's.</summary>
    public void AddWeaponScore(string m_Name, int Amount)
    {
        if (!IsAlreadyInList(m_Name) && GameData.IsWeapon(m_Name))
        {
            MatchWeaponStat.Add(new WeaponStatInfo(m_Name, 0));
        }

        MatchWeaponStat.Find(record => record.GunName == m_Name)?.m_Score += Amount;
    }

    /// <summary>Whether a weapon has scored in this match.</summary>
    public bool IsAlreadyInList(string m_Name) => MatchWeaponStat.Exists(record => record.GunName == m_Name);

    /// <summary>Shows the money, and the button of the chosen kill streak.</summary>
    public void UpdateScoreStreak()
    {
        ShowMoney();
        OfferStreak(nk_ClassManager.Instance.CurrentSkill);
    }

    /// <summary>Offers the skill gun, whatever the player has chosen.</summary>
    public void SelectStreak() => OfferStreak(Streak.SkillGun);

    private static bool IsBoosted(int booster) => nk_ClassManager.Instance.BoosterData[booster] > 0;

    private void ShowMoney() => MoneyText.Value = CurrentScore.ToString("0000", CultureInfo.InvariantCulture);

    private void OfferStreak(int streak)
    {
        StreakButtons.ForEach(button => button.Node.SetActive(false));
        if (streak != nk_ClassManager.NoSkill)
        {
            StreakButtons[0].SetUp(streak, this);
            StreakButtons[0].Node.SetActive(true);
        }
    }
}
