using Lawnguard.Engine;

namespace Lawnguard;

/// <summary>
/// The record of one Travel run: what it unlocked and owns, the zombie entries it took, its difficulty, pace and
/// route, and the run-wide numbers the damage chains read. Written into the level save under "travelData" with
/// its keys in declaration order; the per-plant maps and the round about to be played are never written.
/// </summary>
public class TravelData
{
    public List<TravelUnlocks> unlockedPlants = new();
    public List<AdvBuff> advBuffs = new();

    /// <summary>Kept in the save's form; nothing fills it.</summary>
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

    // Set again by the buffs at every board start, so they live for one board only.
    [NotSaved]
    readonly Dictionary<PlantType, float> Speed_plant = new();

    [NotSaved]
    readonly Dictionary<PlantType, float> IDA_plant = new();

    /// <summary>The investment offers of the current round, at most six.</summary>
    public List<InvestBuff> investBuffs = new();

    /// <summary>The boss of the run's route; 0 when no route is chosen.</summary>
    public ZombieType routeBossType;

    public TravelDifficulty travelDifficulty;
    public TravelProcess travelProcess;
    public bool invest_challenge;

    /// <summary>The round the board about to be built plays; 0 in a fresh record, taken as round 1.</summary>
    [NotSaved]
    public int temp_round;

    /// <summary>Kept in the save's form; nothing sets it.</summary>
    public bool curseMode;

    /// <summary>Kept in the save's form; nothing sets it.</summary>
    public int map;

    /// <summary>Largest count or run-wide factor a record may hold: far above any run, short of where sums wrap.</summary>
    public const int MaxCount = 1_000_000;

    /// <summary>
    /// Brings every number of a record read from a save into the range the game makes: NaN and infinities, which
    /// no buff makes, become 0; counts are not negative; kinds the game does not know become none.
    /// </summary>
    public TravelData CheckStoredValues()
    {
        difficulty = StoredValue.Clamp("travelData.difficulty", difficulty, 0, MaxCount);
        shieldCount = StoredValue.Clamp("travelData.shieldCount", shieldCount, 0, MaxCount);
        extraRefreshCount = StoredValue.Clamp("travelData.extraRefreshCount", extraRefreshCount, 0, MaxCount);
        map = StoredValue.Clamp("travelData.map", map, 0, MaxCount);
        moreLuckyStrike = Factor("travelData.moreLuckyStrike", moreLuckyStrike);
        damageAmplification = Factor("travelData.damageAmplification", damageAmplification);
        pointsBonus = Factor("travelData.pointsBonus", pointsBonus);
        ArmorPiercing = Factor("travelData.ArmorPiercing", ArmorPiercing);
        jalaMore = Factor("travelData.jalaMore", jalaMore);
        if (!Enum.IsDefined(travelDifficulty))
        {
            travelDifficulty = default;
        }
        if (!Enum.IsDefined(travelProcess))
        {
            travelProcess = default;
        }
        return this;
    }

    static float Factor(string field, float value) => StoredValue.Clamp(field, value, -MaxCount, MaxCount, 0f);

    /// <summary>True in investment runs.</summary>
    public bool Invest => travelDifficulty == TravelDifficulty.Invest;

    /// <summary>2 when the buff is owned at level 2, 1 when owned, else 0.</summary>
    public int GetBuffLevel(UltiBuff buff) =>
        ultiBuffs_lv2.Contains(buff) ? 2 : ultiBuffs.Contains(buff) ? 1 : 0;

    /// <summary>Takes one extra refresh; the caller offers a refresh only while one is left.</summary>
    public void Refresh() => extraRefreshCount--;

    /// <summary>Adds to the independent damage amplification of a plant kind.</summary>
    public void SetIDA(PlantType thePlantType, float value) =>
        IDA_plant[thePlantType] = GetIDA(thePlantType) + value;

    /// <summary>The independent damage amplification of a plant kind: its damage is multiplied by 1 + this.</summary>
    public float GetIDA(PlantType plantType) => IDA_plant.GetValueOrDefault(plantType);

    /// <summary>Sets the attack-speed value of a plant kind, replacing an earlier one.</summary>
    public void SetSpeed(PlantType thePlantType, float value) => Speed_plant[thePlantType] = value;

    public float GetSpeed(PlantType plantType) => Speed_plant.GetValueOrDefault(plantType);
}
