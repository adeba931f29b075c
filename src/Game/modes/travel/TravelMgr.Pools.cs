namespace Lawnguard;

// What a Travel run may still be offered, the investment offers of a round, and the text of any entry.
public partial class TravelMgr
{
    // The legend buffs: both plants' counts must be full. A weak plant is tested on its advanced buffs.
    static readonly Dictionary<AdvBuff, (PlantType first, PlantType second, bool secondWeak)> s_legendNeeds = new()
    {
        [AdvBuff.我是传奇] = (PlantType.UltimateChomper, PlantType.UltimateTallNut, false),
        [AdvBuff.星神合一] = (PlantType.UltimateStar, PlantType.UltimateCabbage, false),
        [AdvBuff.火力全开] = (PlantType.UltimateGatling, PlantType.UltimateTorch, false),
        [AdvBuff.星月护符] = (PlantType.UltimateStar, PlantType.UltimateCabbage, false),
        [AdvBuff.永寂新星] = (PlantType.UltimateCorn, PlantType.UltimateWinterMelon, false),
        [AdvBuff.力量会给予希望] = (PlantType.UltimateExplodeCannon, PlantType.SuperSunNut, true),
        [AdvBuff.无限火力] = (PlantType.UltimateGatling, PlantType.DoomGatling, true),
        [AdvBuff.超新星爆发] = (PlantType.UltimateGloom, PlantType.UltimateLanternSplit, false),
        [AdvBuff.小小作战] = (PlantType.UltimateMelon, PlantType.SnowGatlingPuff, true),
    };

    /// <summary>The unlocks still open: by the route's land flag, without the owned ones, never the kelp in hard runs.</summary>
    public List<TravelUnlocks> GetUnlocksPool()
    {
        var pool = new List<TravelUnlocks>(Enum.GetValues<TravelUnlocks>());
        if (TravelPackage?.LandRoute ?? false)
        {
            pool.Remove(TravelUnlocks.UltimateCattail);
            pool.Remove(TravelUnlocks.UltimateSeaShroom);
        }
        else
        {
            pool.Remove(TravelUnlocks.UltimateKelp);
        }
        pool.RemoveAll(data.unlockedPlants.Contains);
        if (data.travelDifficulty is TravelDifficulty.Curse or TravelDifficulty.Invest)
        {
            pool.Remove(TravelUnlocks.UltimateKelp);
        }
        return pool;
    }

    /// <summary>The advanced buffs that may be offered, in enumeration order.</summary>
    public List<AdvBuff> GetAdvancedBuffPool(bool inStore)
    {
        var rules = BoardRules.Current;
        bool rogue = rules.Flags.isRogue;
        bool superRandom = rules.Flags.isSuperRandom;
        bool curseStore = data.travelDifficulty == TravelDifficulty.Curse && inStore;
        var pool = new List<AdvBuff>();
        foreach (var buff in Enum.GetValues<AdvBuff>())
        {
            int id = (int)buff;
            if (data.advBuffs.Contains(buff) || (IsRandomBuff(buff) && !superRandom) || (IsCurseBuff(buff) && !curseStore)
                || (IsRogueBuff(buff) && !rogue) || (!inStore && id is >= 2000 and <= 2008 or >= 3000 and <= 3008 or >= 4000 and <= 4004))
            {
                continue;
            }
            if (s_legendNeeds.TryGetValue(buff, out var needs))
            {
                bool second = needs.secondWeak ? WeakUltiPlantBuffUnlock(needs.second) : StrongUltiPlantBuffUnlock(needs.second);
                if (!StrongUltiPlantBuffUnlock(needs.first) || !second)
                {
                    continue;
                }
            }
            // The reserve power and the mower guard serve the mowers of the land camp only.
            if (buff is AdvBuff.Rogue_后备能源 or AdvBuff.Rogue_推车保护 && RogueManager.Instance.campType != CampType.Land)
            {
                continue;
            }
            if (id is >= 6001 and <= 6008)
            {
                var plant = TravelDictionary.AdvBuffPlantPairs[buff];
                var partner = (AdvBuff)(id % 2 == 1 ? id + 1 : id - 1);
                if (!StrongUltiPlantBuffUnlock(plant) || data.advBuffs.Contains(partner))
                {
                    continue;
                }
            }
            pool.Add(buff);
        }
        return pool;
    }

    /// <summary>The unowned buffs of the unlocked strong plants, the first of each pair before the second.</summary>
    public List<UltiBuff> GetUltiBuffPool()
    {
        var pool = new List<UltiBuff>();
        foreach (var unlock in data.unlockedPlants)
        {
            if (!TravelDictionary.UnlockToPlant.TryGetValue(unlock, out var plant)
                || !TravelDictionary.PlantInfo.TryGetValue(plant, out var info))
            {
                continue;
            }
            foreach (var slot in new[] { info.firstBuff, info.secondBuff })
            {
                var buff = (UltiBuff)slot.id;
                if (!data.ultiBuffs.Contains(buff))
                {
                    pool.Add(buff);
                }
            }
        }
        return pool;
    }

    /// <summary>Every zombie entry not yet taken, without the leader traits.</summary>
    public List<TravelDebuff> GetDebuffPool()
    {
        var pool = new List<TravelDebuff>();
        foreach (var entry in Enum.GetValues<TravelDebuff>())
        {
            if (!TravelHelper.LeaderArmor.Contains(entry) && !data.travelDebuffs.Contains(entry))
            {
                pool.Add(entry);
            }
        }
        return pool;
    }

    /// <summary>
    /// The round's investment offers: up to six distinct unowned ones, weighted 3 : 2 : 1 by level; the points
    /// ambassador stays a candidate in one draw out of twenty.
    /// </summary>
    public void UpdateRandom()
    {
        data.investBuffs.Clear();
        var candidates = new List<InvestBuff>();
        foreach (var buff in Enum.GetValues<InvestBuff>())
        {
            if (!data.investmentBuffs.Contains(buff))
            {
                candidates.Add(buff);
            }
        }
        foreach (var buff in candidates.ToArray())
        {
            for (int extra = 3 - GetInvestLevel(buff); extra > 0; extra--)
            {
                candidates.Add(buff);
            }
        }
        if (Random.Range(0, 20) != 0)
        {
            candidates.RemoveAll(b => b == InvestBuff.积分大使Tessaly);
        }
        for (int i = 0; i < 6 && candidates.Count > 0; i++)
        {
            var pick = candidates[Random.Range(0, candidates.Count)];
            candidates.RemoveAll(b => b == pick);
            data.investBuffs.Add(pick);
        }
    }

    public static int GetInvestLevel(InvestBuff investBuff) => (int)investBuff switch
    {
        < 1000 => 1,
        < 2000 => 2,
        _ => 3,
    };

    public static bool IsRandomBuff(AdvBuff buff) => TravelDictionary.RandomBuffs.Contains(buff);

    public static bool IsCurseBuff(AdvBuff buff) => TravelDictionary.CurseBuffs.Contains(buff);

    public static bool IsRogueBuff(AdvBuff buff) => TravelDictionary.RogueBuffs.Contains(buff);

    public static bool IsMini(AdvBuff advBuff) => (int)advBuff is >= 4000 and <= 4004;

    /// <summary>How many of a strong plant's two buffs the run owns.</summary>
    public int StrongUltiPlantBuffUnlockCount(PlantType plantType) =>
        CountOwned(plantType, slot => data.ultiBuffs.Contains((UltiBuff)slot.id));

    /// <summary>How many of a weak plant's two buffs the run owns.</summary>
    public int GetPlantBuffUnlockCount(PlantType plantType) =>
        CountOwned(plantType, slot => data.advBuffs.Contains((AdvBuff)slot.id));

    static int CountOwned(PlantType plantType, Func<TravelBuff, bool> owned)
    {
        if (!TravelDictionary.PlantInfo.TryGetValue(plantType, out var info))
        {
            return 0;
        }
        return (owned(info.firstBuff) ? 1 : 0) + (owned(info.secondBuff) ? 1 : 0);
    }

    public bool StrongUltiPlantBuffUnlock(PlantType plantType) => StrongUltiPlantBuffUnlockCount(plantType) == 2;

    public bool WeakUltiPlantBuffUnlock(PlantType plantType) => GetPlantBuffUnlockCount(plantType) == 2;

    /// <summary>Every advanced buff of the weak ultimate plants' rows.</summary>
    public static HashSet<AdvBuff> GetAllNormalUltimatePlantBuffID()
    {
        var set = new HashSet<AdvBuff>();
        foreach (var info in TravelDictionary.PlantInfo.Values)
        {
            foreach (var slot in new[] { info.firstBuff, info.secondBuff })
            {
                if (slot.kind == BuffType.AdvancedBuff)
                {
                    set.Add((AdvBuff)slot.id);
                }
            }
        }
        return set;
    }

    /// <summary>The plant whose picture stands for an entry; Nothing for none.</summary>
    public static PlantType GetPlantTypeByAdvBuff(object? buff)
    {
        if (buff is AdvBuff adv)
        {
            if (TravelDictionary.AdvBuffPlantPairs.TryGetValue(adv, out var plant))
            {
                return plant;
            }
            if (IsRandomBuff(adv))
            {
                return PlantType.Present;
            }
        }
        return ToTravelBuff(buff) is { } value ? TravelHelper.GetPlantTypeFromBuff(value) : PlantType.Nothing;
    }

    /// <summary>An entry as an id with its kind, or null for what is no Travel id.</summary>
    public static TravelBuff? ToTravelBuff(object? buff) => buff switch
    {
        TravelUnlocks u => new TravelBuff(BuffType.UnlockPlant, (int)u),
        AdvBuff a => new TravelBuff(BuffType.AdvancedBuff, (int)a),
        UltiBuff u => new TravelBuff(BuffType.UltimateBuff, (int)u),
        TravelDebuff d => new TravelBuff(BuffType.Debuff, (int)d),
        InvestBuff i => new TravelBuff(BuffType.InvestmentBuff, (int)i),
        _ => null,
    };

    public static int GetStringUltimtePlantIndex(PlantType plantType) =>
        TravelDictionary.allStrongUltimtePlant.IndexOf(plantType);

    const string NoBuffText = "获得5000阳光", UnknownText = "未知索引";

    // An entry without its own text shows at least its name; a number that names nothing is an unknown index.
    static string NameOf<T>(T value) where T : struct, Enum => Enum.IsDefined(value) ? value.ToString() : UnknownText;

    /// <summary>The display text of an entry: title, "：" and effect; the no-buff choice is 5000 sun.</summary>
    public string GetText(object? buff) => buff switch
    {
        TravelUnlocks u => TravelDictionary.unlocksText.GetValueOrDefault(u) ?? NameOf(u),
        AdvBuff a => TravelDictionary.advancedBuffsText.GetValueOrDefault(a) ?? NameOf(a),
        UltiBuff u => TravelDictionary.ultimateBuffsText.GetValueOrDefault(u) ?? NameOf(u),
        TravelDebuff d => TravelDictionary.debuffData.TryGetValue(d, out var row) ? row.text : UnknownText,
        InvestBuff i => InvestBuffsData.TryGetValue(i, out var investment) ? $"{i}：{investment.GetDescription()}" : UnknownText,
        _ => NoBuffText,
    };
}
