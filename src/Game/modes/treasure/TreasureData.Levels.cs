namespace Lawnguard;

// The content of a treasure level and its end: its zombie kinds, the cards its zombies drop and the settlement.
public partial class TreasureData
{
    public static readonly List<ZombieType> NormalZombieTypes = new()
    {
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PolevaulterZombie,
        ZombieType.PaperZombie, ZombieType.DoorZombie, ZombieType.FootballZombie, ZombieType.DriverZombie,
        ZombieType.MinerZombie, ZombieType.JackboxZombie, ZombieType.BalloonZombie, ZombieType.CatapultZombie,
        ZombieType.BungiZombie, ZombieType.LadderZombie, ZombieType.PogoZombie, ZombieType.Gargantuar,
    };

    public static readonly List<ZombieType> HardZombieTypes = new()
    {
        ZombieType.TallNutFootballZombie, ZombieType.CherryPaperZombie, ZombieType.ElitePaperZombie,
        ZombieType.JacksonZombie, ZombieType.GatlingFootballZombie, ZombieType.RedGargantuar, ZombieType.KirovZombie,
        ZombieType.IronBalloonZombie, ZombieType.IronBalloonZombie2, ZombieType.DollDiamond,
        ZombieType.SuperJackboxZombie, ZombieType.CherryCatapultZombie, ZombieType.GoldBungiZombie,
        ZombieType.IronPeaDoorZombie,
    };

    public static readonly List<ZombieType> HellZombieTypes = new()
    {
        ZombieType.CherryPaperZ95, ZombieType.BlackFootball, ZombieType.FootballDrown, ZombieType.KirovZombie,
        ZombieType.QuickJacksonZombie, ZombieType.QingZombie, ZombieType.JackboxJumpZombie,
        ZombieType.DrownpultZombie, ZombieType.GatlingBlackFootball, ZombieType.LegionZombie,
    };

    public static readonly List<ZombieType> NormaWaterTypes = new() { ZombieType.SnorkleZombie, ZombieType.Dolphinrider };
    public static readonly List<ZombieType> HardWaterTypes = new() { ZombieType.SubmarineZombie, ZombieType.SnowDolphinrider };
    public static readonly List<ZombieType> HallWaterTypes = new() { ZombieType.SuperSubmarine, ZombieType.DolphinGatlingZombie };

    public static readonly List<ZombieType> UpgradeWaterTypes = new()
    {
        ZombieType.Submarine_a, ZombieType.Submarine_b, ZombieType.Submarine_b2, ZombieType.Submarine_c,
        ZombieType.Submarine_c2,
    };

    /// <summary>The ultimate zombie kinds of the three tiers, without the water kinds.</summary>
    public static List<ZombieType> LevelZombieTypes =>
        TypeMgr.UltiZombie_level_a.Concat(TypeMgr.UltiZombie_level_b).Concat(TypeMgr.UltiZombie_level_c)
            .Where(static z => !TypeMgr.WaterZombie(z)).ToList();

    static List<ZombieType> R(List<ZombieType> list, int n) => Lawnf.GetRandom(list, n);

    /// <summary>The zombie kinds of the level being entered, by difficulty and map.</summary>
    public static List<ZombieType> GetZombieType()
    {
        var leaders = TypeMgr.LeaderZombies.ToList();
        var list = difficulty switch
        {
            TreasureDifficulty.Normal => R(NormalZombieTypes, 8),
            TreasureDifficulty.Hard => R(HardZombieTypes, 7).Concat(R(NormalZombieTypes, 2)).ToList(),
            TreasureDifficulty.Hell => R(HellZombieTypes, 7).Concat(R(HardZombieTypes, 2)).Concat(R(leaders, 4)).ToList(),
            TreasureDifficulty.Upgrade => R(LevelZombieTypes, 7).Concat(R(HellZombieTypes, 2)).Concat(R(leaders, 7)).ToList(),
            TreasureDifficulty.Fate => R(LevelZombieTypes, 10).Concat(R(HellZombieTypes, 5)).Concat(leaders).ToList(),
            _ => new List<ZombieType> { ZombieType.NormalZombie },
        };
        if (levelSceneType is SceneType.Pool or SceneType.NightPool)
        {
            switch (difficulty)
            {
                case TreasureDifficulty.Normal:
                    list.AddRange(NormaWaterTypes);
                    break;
                case TreasureDifficulty.Hard:
                    list.AddRange(HardWaterTypes);
                    break;
                case TreasureDifficulty.Hell:
                    list.AddRange(HallWaterTypes);
                    list.Add(ZombieType.CherrySubmarine);
                    break;
                case TreasureDifficulty.Upgrade or TreasureDifficulty.Fate:
                    list.AddRange(R(UpgradeWaterTypes, 3));
                    break;
            }
        }
        else
        {
            list.Remove(ZombieType.UltimateImpKing);
        }
        return list;
    }

    // The roll thresholds of Red, Gold, Purple, Blue and Green, by difficulty; a roll above all is White.
    static int[] Thresholds(TreasureDifficulty d) => d switch
    {
        TreasureDifficulty.Hard => new[] { 2, 10, 55, 190, 570 },
        TreasureDifficulty.Hell => new[] { 3, 15, 80, 290, 870 },
        TreasureDifficulty.Upgrade or TreasureDifficulty.Fate => new[] { 5, 25, 130, 490, 1170 },
        _ => new[] { 1, 5, 30, 90, 270 },
    };

    /// <summary>The quality a roll of 0 to 999 gives on the difficulty.</summary>
    public static CardLevel RolledLevel(TreasureDifficulty d, int roll)
    {
        var thresholds = Thresholds(d);
        for (int i = 0; i < thresholds.Length; i++)
        {
            if (roll < thresholds[i])
            {
                return (CardLevel)(5 - i);
            }
        }
        return CardLevel.White;
    }

    /// <summary>The plant kinds a card of the quality is drawn from.</summary>
    public static List<PlantType> Candidates(CardLevel level)
    {
        var all = (Services.App.Resources?.allPlants ?? new List<PlantType>()).Where(static p => !Lawnf.TowerPlant(p));
        var gold = TravelHelper.GetAllUltimatePlantTypes(true, true);
        return level switch
        {
            CardLevel.Red => TypeMgr.RedPlant.ToList(),
            CardLevel.Gold => gold,
            CardLevel.Purple => all.Where(p => Lawnf.IsUltiPlant(p) && !gold.Contains(p) && !TypeMgr.RedPlant.Contains(p)).ToList(),
            CardLevel.Blue => all.Where(Lawnf.IsSuperPlant).ToList(),
            CardLevel.Green => all.Where(Lawnf.IsSecondPlant).ToList(),
            _ => all.Where(Lawnf.IsBasicPlant).ToList(),
        };
    }

    /// <summary>Drops one card of a random plant on the board, its quality rolled by difficulty, where a zombie died.</summary>
    public static DroppedTreasureCard? DropCard(Board? board, float x, float y)
    {
        var candidates = Candidates(RolledLevel(difficulty, Random.Range(0, 1000)));
        if (candidates.Count == 0 || board == null)
        {
            return null;
        }
        x = Math.Clamp(x, board.boardMinX, board.boardMaxX - 2);
        y = Math.Clamp(y, board.boardMinY + 1, board.boardMaxY);
        return DroppedTreasureCard.Create(board, new Vector3(x, y, 0), candidates[Random.Range(0, candidates.Count)]);
    }

    /// <summary>The message when the warehouse overflows at settlement.</summary>
    public const string WarehouseFull = "仓库已满，已优先丢弃低价值卡牌";

    /// <summary>The treasure money an evacuated level pays back, by difficulty.</summary>
    public static int Bonus(TreasureDifficulty d) => d switch
    {
        TreasureDifficulty.Hard => 1000,
        TreasureDifficulty.Hell => 3000,
        TreasureDifficulty.Upgrade or TreasureDifficulty.Fate => 10000,
        _ => 0,
    };

    /// <summary>
    /// Settles an evacuated level: the carried cards go back into the warehouse best first while it has room, the
    /// banked cards are chosen again for the next level and the difficulty's bonus is paid.
    /// </summary>
    public static void LevelEnd()
    {
        if (TreasureManager.Instance is not { } manager)
        {
            return;
        }
        var bag = manager.cardData;
        var bank = (Board.Instance.Hud?.Cards ?? new List<CardUI>())
            .Select(static c => c.treasureData).OfType<TreasureCardData>().ToList();
        if (manager.taskType == TreasureTask.TaskType.LoseBagEvacuate)
        {
            bag.ForEach(static c => c.equiped = false);
            bank.ForEach(static c => c.equiped = true);
            bag.RemoveAll(static c => !c.equiped);
        }
        foreach (var card in bag.OrderByDescending(static c => GetCardLevel(c.thePlantType)).ToList())
        {
            if (!WareHouseUnfull)
            {
                InGameText.OnScreen.ShowText(WarehouseFull, 5f, false);
                break;
            }
            card.equiped = false;
            GetCard(card);
        }
        bank.ForEach(static c => c.equiped = true);
        bag.Clear();
        treasureMoney += Bonus(difficulty);
    }
}
