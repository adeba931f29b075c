namespace Lawnguard;

// The Travel run tests and the quick-start grant that the level set-up and the rounds ask, until the mode tests
// are written whole.
public static partial class Lawnf
{
    /// <summary>True when the Travel run is cursed.</summary>
    public static bool TravelCurse() => TravelMgr.Instance.data.travelDifficulty == TravelDifficulty.Curse;

    /// <summary>Seconds a random Travel buff holds off the next one; on the ultimate random board, which hands them out faster.</summary>
    public const float RandomBuffPause = 30f, UltimateRandomBuffPause = 10f;

    /// <summary>
    /// Grants one Travel buff drawn from the advanced buffs the run may still be offered and the ultimate buffs it
    /// lacks, shows its text for 10 s and holds off the next random buff for 30 s (10 on the ultimate random
    /// board). False, with nothing changed, when no buff is left to grant.
    /// </summary>
    public static bool UnlockRandomTravelBuff(Board? board)
    {
        var travel = TravelMgr.Instance;
        var pool = new List<object>();
        pool.AddRange(travel.GetAdvancedBuffPool(false).Cast<object>());
        foreach (var buff in Enum.GetValues<UltiBuff>())
        {
            if (!TravelUltimate(buff))
            {
                pool.Add(buff);
            }
        }
        if (pool.Count == 0)
        {
            return false;
        }
        var picked = pool[Random.Range(0, pool.Count)];
        if (picked is UltiBuff ulti)
        {
            travel.GetUltiBuff(ulti, false);
        }
        else
        {
            travel.GetNormalBuff((AdvBuff)picked);
        }
        InGameText.OnScreen.ShowText(travel.GetText(picked), 10, true);
        if (board != null)
        {
            board.lastRandomBuffTime = board.rules.Flags.isUltimateSuperRandom ? UltimateRandomBuffPause : RandomBuffPause;
        }
        return true;
    }

    /// <summary>True on a hard Travel run: a survival level whose run is not of normal difficulty, or one of the hard levels.</summary>
    public static bool TravelHell()
    {
        if (GameAPP.theBoardType != LevelType.Survival)
        {
            return false;
        }
        return TravelMgr.Instance.data.travelDifficulty != TravelDifficulty.Normal
            || GameAPP.theBoardLevel is (int)SurvivalLevel.Travel_hell or >= (int)SurvivalLevel.Travel_curse
                and <= (int)SurvivalLevel.Travel_invest2;
    }

    /// <summary>The six quick-start buffs, in their fixed order.</summary>
    public static void FastBuffs(TravelMgr travel)
    {
        foreach (var buff in s_fastBuffs)
        {
            travel.GetNormalBuff(buff);
        }
    }

    // 熠熠生辉, 极速战备, 全副武装, 至极手速, 运斤如风, 全息制冷.
    static readonly AdvBuff[] s_fastBuffs =
        [(AdvBuff)1002, (AdvBuff)1003, (AdvBuff)1006, (AdvBuff)1000, (AdvBuff)1005, (AdvBuff)1001];
}
