using System.Diagnostics.CodeAnalysis;

namespace Lawnguard;

/// <summary>
/// The Travel run: its record lives here for the whole run and outlives boards, with the route and the numbers of
/// the current board. The manager grants every kind of entry, runs the buff objects' hooks at the fixed points of a
/// board's life and recounts the synergies after every change. It is made the first time anything asks for it.
/// </summary>
public partial class TravelMgr : Behaviour
{
    static TravelMgr? s_instance;

    /// <summary>
    /// The objects of the ids that have code, one per class, built once a process from their declarations the
    /// first time a run asks (a start-up resets the run's statics and needs none of them).
    /// </summary>
    public static Dictionary<InvestBuff, InvestBuffData> InvestBuffsData =>
        s_investBuffs ??= TravelBuffRegistry.Build<InvestBuff, InvestBuffData, InvestKindAttribute>();

    public static Dictionary<AdvBuff, BaseBuff<AdvBuff>> AdvBuffData =>
        s_advBuffs ??= TravelBuffRegistry.Build<AdvBuff, BaseBuff<AdvBuff>, AdvBuffKindAttribute>();

    public static Dictionary<TravelDebuff, BaseBuff<TravelDebuff>> DeBuffData =>
        s_debuffs ??= TravelBuffRegistry.Build<TravelDebuff, BaseBuff<TravelDebuff>, DebuffKindAttribute>();

    public static Dictionary<SynergyType, BaseSynergyData> SynergysData => s_synergies ??= BuildSynergies();

    static Dictionary<InvestBuff, InvestBuffData>? s_investBuffs;
    static Dictionary<AdvBuff, BaseBuff<AdvBuff>>? s_advBuffs;
    static Dictionary<TravelDebuff, BaseBuff<TravelDebuff>>? s_debuffs;
    static Dictionary<SynergyType, BaseSynergyData>? s_synergies;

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

    /// <summary>The route of the run, set when a Travel level is entered; none without a route.</summary>
    public TravelPackage? TravelPackage;

    // The numbers of one board: the start hooks add their shares again at every board start.
    public float damageReduction;
    public float luckyStrike;
    public float luckyDamage = 1f;
    public float damageAmplification;
    public bool plantZeroHealth;

    /// <summary>The damage amplification of the run and of this board together.</summary>
    public float DamageAmplification => data.damageAmplification + damageAmplification;

    /// <summary>The chance that a hit is a lucky strike.</summary>
    public float LuckyStrike => luckyStrike + data.moreLuckyStrike;

    /// <summary>The base damage of the investments' and synergies' effects: 1.05^difficulty × round × 10000.</summary>
    public int BasicDamage
    {
        get
        {
            int round = Math.Max(1, LawnBoards.LevelOnShow?.boardWaves.theCurrentSurvivalRound ?? 1);
            return (int)(Math.Pow(1.05, data.difficulty) * round * 10000);
        }
    }

    static Dictionary<SynergyType, BaseSynergyData> BuildSynergies()
    {
        var registry = TravelBuffRegistry.Build<SynergyType, BaseSynergyData, SynergyKindAttribute>();
        foreach (var (type, synergy) in registry)
        {
            synergy.plantsContained = new HashSet<PlantType>(SynergyManager.Instance.GetAllPlantsBySynergy(type));
        }
        return registry;
    }

    /// <summary>A board ended: a fresh record, no route, and the numbers of a board back to their start.</summary>
    public void Clear()
    {
        TravelPackage = null;
        data = new TravelData();
        ulockedPlants_temp = new List<PlantType>();
        plantZeroHealth = false;
        damageReduction = 0;
        luckyStrike = 0;
        damageAmplification = 0;
        luckyDamage = 1;
    }

    // ---- grants ----

    /// <summary>Grants an advanced buff; its object and built-in effect act also when it is owned already.</summary>
    public void GetNormalBuff(AdvBuff buff)
    {
        var board = LawnBoards.LevelOnShow;
        if (AdvBuffData.TryGetValue(buff, out var buffObject) && board != null)
        {
            buffObject.OnSelect(board);
        }
        if (board != null)
        {
            switch (buff)
            {
                case AdvBuff.强力打击:
                    foreach (var plant in Lawnf.GetAllPlants())
                    {
                        plant.ModifyDamage(PlantDamageAdder.TravelNormalBuff, 0.2f, false);
                    }
                    break;
                case AdvBuff.聚光盆:
                    board.boardPurse.GetSun(3000, true);
                    board.boardPurse.GetSun(board.boardPurse.theSun, true);
                    break;
                case AdvBuff.灯火通明:
                    board.AddLightLevel(4);
                    break;
                case AdvBuff.Curse_贪婪诅咒:
                    if (board.Hud.Exists())
                    {
                        foreach (var card in board.Hud!.Cards)
                        {
                            card.CD = 0;
                            card.fullCD = 0;
                            card.theSeedCost *= 15;
                        }
                    }
                    break;
            }
        }
        data.advBuffs.TryAddUnique(buff);
        UpdateSynergies();
    }

    /// <summary>Grants an ultimate-plant buff; with <paramref name="upgrade"/> also at level 2.</summary>
    public void GetUltiBuff(UltiBuff buff, bool upgrade)
    {
        if (upgrade)
        {
            data.ultiBuffs_lv2.TryAddUnique(buff);
        }
        if (data.ultiBuffs.TryAddUnique(buff) && LawnBoards.LevelOnShow is { } board)
        {
            switch (buff)
            {
                case UltiBuff.世纪之盾:
                    int max = (PlantDataManager.GetPlantData(PlantType.UltimateTallNut)?.maxHealth ?? 0) * 3;
                    foreach (var plant in Lawnf.GetAllPlants())
                    {
                        if (plant.thePlantType is PlantType.UltimateTallNut or PlantType.UltimatePotatoNut)
                        {
                            plant.thePlantMaxHealth = max;
                            plant.thePlantHealth = max;
                            plant.UpdateText();
                        }
                    }
                    break;
                case UltiBuff.三位一体:
                    foreach (var plant in Lawnf.GetAllPlants())
                    {
                        if (plant is UltimatePumpkin pumpkin)
                        {
                            pumpkin.Supplement();
                        }
                    }
                    break;
                case UltiBuff.厚积薄发:
                    foreach (var plant in Lawnf.GetAllPlants())
                    {
                        plant.ModifyDamage(PlantDamageAdder.PointEffect, board.boardPurse.thePoints * 0.05f / 1000f, false);
                    }
                    break;
            }
        }
        UpdateSynergies();
    }

    /// <summary>Takes a zombie entry, with the effects some entries have at once.</summary>
    public void GetDebuff(TravelDebuff buff)
    {
        var board = LawnBoards.LevelOnShow;
        if (board != null)
        {
            switch (buff)
            {
                case TravelDebuff.阳光归零:
                    board.boardPurse.theSun = 0;
                    break;
                case TravelDebuff.积分归零:
                    board.boardPurse.thePoints = 0;
                    break;
                case TravelDebuff.植物概率死亡:
                    var plants = Lawnf.GetAllPlants();
                    for (int i = plants.Count - 1; i >= 0; i--)
                    {
                        var plant = plants[i];
                        if (!TypeMgr.IsPot(plant.thePlantType) && !TypeMgr.IsLily(plant.thePlantType)
                            && Random.Range(0, 3) == 0)
                        {
                            plant.Die();
                        }
                    }
                    break;
            }
            if (DeBuffData.TryGetValue(buff, out var entry))
            {
                entry.OnSelect(board);
            }
        }
        data.travelDebuffs.TryAddUnique(buff);
        UpdateSynergies();
    }

    /// <summary>Buys an investment: levels 2 and 3 raise the difficulty by 1 and 2, also for a repeat.</summary>
    public void GetInvestBuff(InvestBuff buff)
    {
        data.difficulty += GetInvestLevel(buff) - 1;
        var board = LawnBoards.LevelOnShow;
        if (board != null)
        {
            board.boardData.zombieLevelDic = ZombieLevelDictionary.GetZombieLevelProbabilitySmart(data.difficulty);
        }
        data.investmentBuffs.TryAddUnique(buff);
        if (board != null && InvestBuffsData.TryGetValue(buff, out var investment))
        {
            investment.OnSelect(board);
        }
        UpdateSynergies();
    }

    /// <summary>Unlocks a strong ultimate plant for the run.</summary>
    public void UnlockPlant(TravelUnlocks unlock)
    {
        data.unlockedPlants.TryAddUnique(unlock);
        UpdateSynergies();
    }

    /// <summary>
    /// Counts the synergies, only in Invest runs and on row-team boards: an ultimate plant counts with one of its
    /// buffs owned, its subspecies too with both.
    /// </summary>
    public void UpdateSynergies()
    {
        if (!data.Invest && !(LawnBoards.LevelOnShow?.rules.RowTeam.Started ?? false))
        {
            return;
        }
        var counted = new List<PlantType>();
        foreach (var (plant, info) in TravelDictionary.PlantInfo)
        {
            int count = info.isStrong ? StrongUltiPlantBuffUnlockCount(plant) : GetPlantBuffUnlockCount(plant);
            if (count >= 1)
            {
                counted.TryAddUnique(plant);
            }
            if (count == 2 && info.subspecies is { } sub)
            {
                counted.TryAddUnique(sub);
            }
        }
        SynergyManager.Instance.UpdateActiveSynergies(counted);
    }

    // ---- board hooks ----

    /// <summary>The first frame of a Travel board: the start hooks of everything the run owns.</summary>
    public void OnBoardStart(Board board)
    {
        UpdateSynergies();
        foreach (var id in data.investmentBuffs.ToArray())
        {
            if (InvestBuffsData.TryGetValue(id, out var investment))
            {
                investment.OnBoardStart(board);
            }
        }
        foreach (var id in data.advBuffs.ToArray())
        {
            if (AdvBuffData.TryGetValue(id, out var buff))
            {
                buff.OnBoardStart(board);
            }
        }
        foreach (var id in data.travelDebuffs.ToArray())
        {
            if (DeBuffData.TryGetValue(id, out var entry))
            {
                entry.OnBoardStart(board);
            }
        }
        foreach (var type in SynergyManager.Instance.GetActiveSynergies(false))
        {
            SynergysData[type].OnBoardStart(board);
        }
        foreach (var id in data.investmentBuffs.ToArray())
        {
            if (InvestBuffsData.TryGetValue(id, out var investment))
            {
                investment.OnBoardLateStart(board);
            }
        }
        board.boardData.zombieLevelDic = ZombieLevelDictionary.GetZombieLevelProbabilitySmart(data.difficulty);
    }

    /// <summary>
    /// The end of a Travel board's opening banner: the route leader's trait, the Invest-run scaling of the zombies
    /// by round and difficulty, and the Invest menus of the round.
    /// </summary>
    public void OnGameStart(Board board)
    {
        GetDebuff(LeaderTrait(data.routeBossType));
        int round = board.boardWaves.theCurrentSurvivalRound;
        if (data.Invest)
        {
            int d = data.difficulty;
            if (round <= 9)
            {
                board.combat.zombieDefenseMultiplier = (float)(1 / Math.Pow(1.05, d));
                if (round <= 1)
                {
                    board.config.zombieHealthMultiplier = 0.1f;
                }
            }
            else
            {
                float x = (float)Math.Pow(round <= 15 ? 1.1 : 1.15, d);
                board.combat.zombieDefenseMultiplier = 1 / x;
                board.config.zombieHealthMultiplier = x;
            }
            if (round is 6 or 12 or 18)
            {
                data.difficulty += data.invest_challenge ? 3 : 1;
            }
        }
        void OpenMenus()
        {
            int level = GameAPP.theBoardLevel;
            if (!board.IsLiveBoard || !(level is 37 or 38 || (level == 40 && data.Invest)))
            {
                return;
            }
            if (round <= 1)
            {
                GameAPP.UIManager?.Push(UIType.WarningMenu_travel, GameAPP.canvasUp, false);
            }
            else if (round is 2 or 5 or 8 or 11 or 14 or 17 or 20)
            {
                GameAPP.UIManager?.Push(UIType.TravelInvestMenu, GameAPP.canvasUp, false);
            }
        }
        if (GameAPP.delayAction is { } queue)
        {
            queue.SetAction(OpenMenus, 0);
        }
        else
        {
            OpenMenus();
        }
    }

    /// <summary>The leader trait of a route's boss; the Gargantuar's for any other value.</summary>
    public static TravelDebuff LeaderTrait(ZombieType boss) => boss switch
    {
        ZombieType.UltimateImpKing => TravelDebuff.领袖特质_鬼王,
        ZombieType.UltimateFootballZombie => TravelDebuff.领袖特质_将军,
        ZombieType.UltimateJacksonDriver => TravelDebuff.领袖特质_白车,
        _ => TravelDebuff.领袖特质_黑巨,
    };

    /// <summary>A Travel round ended: the investments' and synergies' end hooks, then the next investment offers.</summary>
    public void OnBoardEnd(Board board)
    {
        foreach (var id in data.investmentBuffs.ToArray())
        {
            if (InvestBuffsData.TryGetValue(id, out var investment))
            {
                investment.OnBoardEnd(board);
            }
        }
        foreach (var type in SynergyManager.Instance.GetActiveSynergies(false))
        {
            SynergysData[type].OnBoardEnd(board);
        }
        UpdateRandom();
    }

    /// <summary>A plant the factory placed: the investments', then the synergies', then the entries' plant hooks.</summary>
    public void ReinforcePlant(Board board, Plant plant)
    {
        foreach (var id in data.investmentBuffs)
        {
            if (InvestBuffsData.TryGetValue(id, out var investment))
            {
                investment.ReinforcePlant(board, plant);
            }
        }
        if (data.Invest || board.rules.RowTeam.Started)
        {
            foreach (var type in SynergyManager.Instance.GetActiveSynergies(false))
            {
                SynergysData[type].ReinforcePlant(board, plant);
            }
        }
        foreach (var id in data.travelDebuffs)
        {
            if (DeBuffData.TryGetValue(id, out var entry))
            {
                entry.ReinforcePlant(board, plant);
            }
        }
    }

    /// <summary>A zombie the factory spawned: the entries' zombie hooks.</summary>
    public void ReinforceZombie(Zombie zombie)
    {
        foreach (var id in data.travelDebuffs)
        {
            if (DeBuffData.TryGetValue(id, out var entry))
            {
                entry.ReinforceZombie(zombie);
            }
        }
    }
}
