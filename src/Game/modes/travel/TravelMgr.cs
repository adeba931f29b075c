using System.Diagnostics.CodeAnalysis;

namespace Lawnguard;

/// <summary>
/// The Travel run: its record lives here for the whole run and outlives boards. The manager is made the first
/// time anything asks for it and kept until the scene goes. Buff grants only record the buff until the buff
/// objects and synergies of the run exist.
/// </summary>
public partial class TravelMgr : Behaviour
{
    static TravelMgr? s_instance;

    /// <summary>The Travel manager; asking makes one when none is alive.</summary>
    [AllowNull]
    public static TravelMgr Instance
    {
        get
        {
            if (!s_instance.Exists())
            {
                s_instance = new GameObject("TravelMgr").AddComponent<TravelMgr>();
            }
            return s_instance;
        }
        set => s_instance = value;
    }

    /// <summary>The Travel manager when one is alive; asking makes none.</summary>
    public static TravelMgr? Running => s_instance.Exists() ? s_instance : null;

    /// <summary>The running run's record, written whole into level saves and replaced by a loaded one.</summary>
    public TravelData data = new();

    /// <summary>Plants unlocked for the current level only.</summary>
    public static List<PlantType> ulockedPlants_temp = new();

    /// <summary>A new run: the record starts empty.</summary>
    public void Clear() => data = new TravelData();

    /// <summary>
    /// The advanced buffs that may still be offered, in enumeration order: every buff the run does not own yet.
    /// </summary>
    public List<AdvBuff> GetAdvancedBuffPool(bool inStore)
    {
        var pool = new List<AdvBuff>();
        foreach (var buff in Enum.GetValues<AdvBuff>())
        {
            if (!data.advBuffs.Contains(buff))
            {
                pool.Add(buff);
            }
        }
        return pool;
    }

    /// <summary>Grants an advanced buff to the run.</summary>
    public void GetNormalBuff(AdvBuff buff) => data.advBuffs.Add(buff);

    /// <summary>Grants an ultimate-plant buff; with <paramref name="upgrade"/> also at level 2.</summary>
    public void GetUltiBuff(UltiBuff buff, bool upgrade)
    {
        if (!data.ultiBuffs.Contains(buff))
        {
            data.ultiBuffs.Add(buff);
        }
        if (upgrade && !data.ultiBuffs_lv2.Contains(buff))
        {
            data.ultiBuffs_lv2.Add(buff);
        }
    }

    /// <summary>Grants a debuff to the run.</summary>
    public void GetDebuff(TravelDebuff buff)
    {
        if (!data.travelDebuffs.Contains(buff))
        {
            data.travelDebuffs.Add(buff);
        }
    }

    /// <summary>The round-end hooks of the run's investments and synergies; none are held yet.</summary>
    public void OnBoardEnd(Board board)
    {
    }
}
