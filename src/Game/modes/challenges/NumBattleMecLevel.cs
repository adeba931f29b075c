using System.Collections;

namespace Lawnguard;

using Z = ZombieType;

/// <summary>
/// Challenge 183, the first number battle: 40 doubled waves on the pool lawn against five-fold zombies, with
/// plants forty times as strong; top-tier plants may not be planted. Checkpoints at waves 10, 20 and 30: a
/// zombie in the house after the first rewinds the level to the last checkpoint, up to five times, taking back
/// some of the start grants.
/// </summary>
public class NumBattleMecLevel : GameLevel.ChallengeLevelData
{
    public const string StartTip = "本关卡无法融合究极植物，但植物的数值大幅提高\n不要害怕死亡！";
    public const string RewindText = "有僵尸进家了，但是邪恶猫瓜将你回溯到上一个记录点\n但可能没收了一些东西";
    public const string RewindLoss = "在回溯时被超时空豌豆射手击中了";

    /// <summary>Rewinds at every board creation.</summary>
    public const int Rewinds = 5;

    /// <summary>The damage factor the one-shot cards' plants get on top.</summary>
    public const PlantDamageAdder PureNumbers = (PlantDamageAdder)47;

    public readonly List<SavePlantData> savePlantDatas = new();
    public int count = Rewinds;
    public int saveWave;

    public override int Level => (int)ChallengeLevel.NumBattleMecLevel;

    public NumBattleMecLevel()
    {
        Name = "数值大战机制1";
        SceneType = SceneType.Pool;
        MaxWave = 40;
    }

    protected static readonly Z[] Group1 =
    {
        Z.MinerZombie, Z.HypnoJalapenoPickaxeZombie, Z.SnorkleZombie, Z.SuperLadderZombie, Z.SandJackson,
        Z.MachineNutZombie, Z.FlagFootball, Z.MiniSnowMonster, Z.GoldBungiZombie, Z.SuperHorse, Z.SnowDolphinrider,
    };

    protected static readonly Z[] Group2 =
    {
        Z.SnowGunZombie, Z.SnowShieldZombie, Z.IronBalloonZombie, Z.KirovZombie, Z.EndoFlameZombie,
        Z.SuperSunNutZombie, Z.MiniSnowMonster,
    };

    protected static readonly Z[] Group3Common =
    {
        Z.CherryPaperZ95, Z.QuickJacksonZombie, Z.UltimateGoldGargantuar, Z.Jackbox_c, Z.Jackson_c, Z.Pickaxe_c,
    };

    /// <summary>The third group's own kinds after the shared six.</summary>
    protected virtual IEnumerable<Z> Group3Rest => new[]
    {
        Z.UltimateHorse, Z.UltimateSnowZombie, Z.UltimateMachineNutZombie, Z.UltimatePaperZombie,
        Z.UltimateKirovZombie, Z.UltimateJackboxZombie,
    };

    /// <summary>The wave stage: 1 without a board, every group while the counter is 0, then one more group every ten waves.</summary>
    public static int Stage => Board.Instance is not { } board ? 1 : board.boardWaves.theWave == 0 ? 10 : board.boardWaves.theWave / 10 + 1;

    public override List<ZombieType> SpawnZombies
    {
        get
        {
            int s = Stage;
            var list = new List<ZombieType>(Group1);
            if (s >= 2)
            {
                list.AddRange(Group2);
            }
            if (s >= 3)
            {
                list.AddRange(Group3Common);
                list.AddRange(Group3Rest);
            }
            return list;
        }
    }

    /// <summary>The start grants of this level, in order: advanced buffs and zombie entries.</summary>
    protected virtual IEnumerable<object> StartGrants => new object[]
    {
        (AdvBuff)9, (AdvBuff)1011, (TravelDebuff)1006, (AdvBuff)1003, (AdvBuff)1004, (TravelDebuff)1005,
        (AdvBuff)1001, (AdvBuff)1002, (TravelDebuff)29, (AdvBuff)1006, (AdvBuff)1000,
    };

    /// <summary>What a rewind takes back, by the rewinds left after it.</summary>
    public static object[] TakenBack(int left) => left switch
    {
        3 => new object[] { (AdvBuff)1011, (AdvBuff)9, (TravelDebuff)1006 },
        2 => new object[] { (AdvBuff)1003, (AdvBuff)1004, (TravelDebuff)1005 },
        1 => new object[] { (AdvBuff)1001, (AdvBuff)1002, (TravelDebuff)29 },
        _ => Array.Empty<object>(),
    };

    public override void OnBoardAwake(Board board)
    {
        base.OnBoardAwake(board);
        savePlantDatas.Clear();
        count = Rewinds;
        saveWave = 0;
        StrongPlants(board);
        Grant(StartGrants);
        TravelMgr.Instance.damageReduction = 0.9f;
        board.config.zombieCountMultiplier = 2;
        board.config.startTip = StartTip;
        // The first wave waits the level's own 30 s, as the level asks of its board.
        board.config.firstWaveArrivedTimer = 30f;
        board.boardWaves.timeUntilNextWave = 30f;
    }

    /// <summary>Every plant forty times as healthy and strong and four times as fast.</summary>
    protected static void StrongPlants(Board board)
    {
        var c = board.config;
        c.applyRandomData = true;
        c.plantSpeedAvg = 4;
        c.plantModifyMin = 40;
        c.plantModifyMax = 40;
        c.plantSpeedMin = 4;
        c.plantSpeedMax = 4;
    }

    protected static void Grant(IEnumerable<object> grants)
    {
        foreach (var grant in grants)
        {
            TravelMgr.Instance.Grant(grant);
        }
    }

    /// <summary>Zombies below the top tier, other than three exempt kinds, get five times their health; no random stats.</summary>
    public override void ReinforceZombie(Zombie zombie)
    {
        if (TypeMgr.UltimateZombie(zombie.theZombieType)
            || zombie.theZombieType is Z.JalaSquashZombie or Z.ObsidianTallNutZombie or Z.SuperSunNutZombie)
        {
            return;
        }
        Lawnf.SetZombieHealth(zombie, 5);
        zombie.UpdateHealthText();
    }

    public override void OnBoardStart(Board board)
    {
        board.StartCoroutine(OfferCards(board));
        FirstWaveTable(board);
        EventManager.AddListener(GameEvent.BoardWaveAdd, () => WaveStep(board));
    }

    /// <summary>The first wave table is built from stage 1 (group 1 only).</summary>
    protected void FirstWaveTable(Board board)
    {
        board.boardWaves.theWave = 1;
        InitZombieList.InitZombie(LevelType.Challenge, LevelNumber, board.sceneType, 0);
        board.boardWaves.theWave = 0;
    }

    void WaveStep(Board board)
    {
        if (!board.Exists())
        {
            return;
        }
        if (board.boardWaves.theWave is 10 or 20 or 30)
        {
            SavePlants(board);
        }
        if (board.boardWaves.theWave is 10 or 20 or 30 or 40)
        {
            InitZombieList.InitZombie(LevelType.Challenge, LevelNumber, board.sceneType, 0);
        }
    }

    /// <summary>The checkpoint: every plant on the board as it stands now.</summary>
    public void SavePlants(Board board)
    {
        savePlantDatas.Clear();
        saveWave = board.boardWaves.theWave;
        foreach (var plant in Lawnf.GetAllPlants())
        {
            savePlantDatas.Add(new SavePlantData(plant));
        }
    }

    /// <summary>A zombie in the house after a checkpoint rewinds the level instead of losing it, while rewinds last.</summary>
    public override bool GameOver(Board board)
    {
        if (saveWave < 1)
        {
            return true;
        }
        if (count < 1)
        {
            string name = GameAPP.playerName == "Player" ? "你" : GameAPP.playerName;
            UIMgr.EnterLoseMenu(name + RewindLoss);
            return false;
        }
        count--;
        board.boardWaves.theWave = saveWave;
        new AdvBuff_Random_规则之力().OnSelect(board);
        foreach (var plant in Lawnf.GetAllPlants())
        {
            plant.Die(Plant.DieReason.ByShovel);
        }
        foreach (var saved in savePlantDatas)
        {
            saved.SetPlant(board);
        }
        board.Texts.ShowText(RewindText, 3f, false);
        var run = TravelMgr.Instance.data;
        foreach (var grant in TakenBack(count))
        {
            if (grant is AdvBuff adv)
            {
                run.advBuffs.Remove(adv);
            }
            else if (grant is TravelDebuff debuff)
            {
                run.travelDebuffs.Remove(debuff);
            }
        }
        return false;
    }

    // ---- the seed chooser's extra groups ----

    IEnumerator OfferCards(Board board)
    {
        while (SeedLibrary.Instance == null)
        {
            if (!board.Exists())
            {
                yield break;
            }
            yield return null;
        }
        AddGroups(SeedLibrary.Instance);
    }

    /// <summary>The groups this level adds to the seed chooser.</summary>
    protected virtual void AddGroups(SeedLibrary library)
    {
        var super = new List<PlantType>();
        foreach (var kind in Services.App.Resources?.allPlants ?? new List<PlantType>())
        {
            if (Lawnf.IsSuperPlant(kind))
            {
                super.Add(kind);
            }
        }
        library.CreateNewTypeofCards("SuperCards", super, HalfCooldown, true, "超级植物");
        library.CreateNewTypeofCards("CountermeasureCards", new List<PlantType>
        {
            PlantType.JackboxPumpkin, PlantType.PickaxePumpkin, PlantType.CherryPumpkin, PlantType.CactusUmbrella,
            PlantType.CornUmbrella,
        }, HalfCooldown, true, "对策植物");
        library.CreateNewTypeofCards("OnceCards", new List<PlantType>
        {
            PlantType.CherryJalapeno, PlantType.BigWallNut, PlantType.IceDoom, PlantType.SunBomb, PlantType.JackboxDoom,
            PlantType.PortalDoom, PlantType.DoomCherry,
        }, OnceCard, true, "“核弹”");
    }

    static void HalfCooldown(CardUI card) => TableCard(card, 0.5f);

    /// <summary>The card at its table price and the given share of its table cooldown.</summary>
    protected static void TableCard(CardUI card, float cooldownShare)
    {
        if (PlantDataManager.GetPlantData(card.thePlantType) is { } row)
        {
            card.theSeedCost = row.cost;
            card.CD = card.fullCD = row.cd * cooldownShare;
        }
    }

    /// <summary>A free one-shot bomb card: ready, 180 s to recharge, and its plant ten times stronger again.</summary>
    static void OnceCard(CardUI card)
    {
        card.theSeedCost = 0;
        card.CD = card.fullCD = 180f;
        card.plantAction = static plant => plant.ModifyDamage(PureNumbers, 10, false);
    }
}
