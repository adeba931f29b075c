namespace Lawnguard;

/// <summary>
/// The record of one Travel run: what it unlocked and owns, its difficulty and pace and its route. Written whole
/// into the level saves; the per-plant dictionaries and the round scratch value are never written.
/// </summary>
public partial class TravelData
{
    public List<TravelUnlocks> unlockedPlants = new();
    public List<AdvBuff> advBuffs = new();
    public List<AdvBuff> advBuffs_lv2 = new();
    public List<TravelDebuff> travelDebuffs = new();
    public List<PlantType> unlockedWeaks = new();
    public List<InvestBuff> investmentBuffs = new();
    public List<UltiBuff> ultiBuffs = new();
    public List<UltiBuff> ultiBuffs_lv2 = new();
    public int difficulty;
    public int shieldCount;
    public int extraRefreshCount;
    public float moreLuckyStrike;
    public float damageAmplification;
    public float pointsBonus;
    public bool usePoint;
    public bool hideActive;
    public float ArmorPiercing;
    public float jalaMore;
    public List<InvestBuff> investBuffs = new();

    /// <summary>The boss of the run's route; 0 when no route is chosen.</summary>
    public ZombieType routeBossType;

    public TravelDifficulty travelDifficulty;
    public TravelProcess travelProcess;
    public bool invest_challenge;
    public bool curseMode;
    public int map;

    /// <summary>True in investment runs.</summary>
    public bool Invest => travelDifficulty == TravelDifficulty.Invest;

    /// <summary>2 when the buff is owned at level 2, 1 when owned, else 0.</summary>
    public int GetBuffLevel(UltiBuff buff) =>
        ultiBuffs_lv2.Contains(buff) ? 2 : ultiBuffs.Contains(buff) ? 1 : 0;
}
